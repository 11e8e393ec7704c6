namespace Brindlow;

// Each light's own pictures, those of the base game and those of free spins, are decoded while the window before the change
// of light is up, and let go once the light is off the screen.
public sealed partial class SceneSlotGame
{
    private static SpriteReserve Reserve => Stage.Current.Reserve;

    private void ReserveLights()
    {
        Reserve.Hold(LightArt(freeSpins: true));
        Reserve.Hold(LightArt(freeSpins: false));
        ExpectLight(freeSpins: false);
    }

    /// <summary>Has a light's own pictures decoded in the background, ahead of the change to it.</summary>
    private void ExpectLight(bool freeSpins) => Reserve.Call(LightArt(freeSpins));

    /// <summary>Lets a light's own pictures go once nothing draws them.</summary>
    private void LeaveLight(bool freeSpins) => Reserve.Dismiss(LightArt(freeSpins));

    private IEnumerable<Sprite> LightArt(bool freeSpins) => freeSpins ? Theme.FreeSpinArt : Level.BaseGameArt;
}
