namespace Marrowick.Tool;

/// <summary>Plays a machine with the pointer: spins, answers its windows and picks, and closes whatever else opens over it.</summary>
public sealed class Bot(HeadlessGame game, int seed = 1)
{
    /// <summary>Searching the screen is costly, so a bot that cannot spin looks around only this often.</summary>
    private const float SecondsBetweenLooks = 0.4f;

    private readonly Random _random = new(seed);
    private double _lookedAt;

    /// <summary>Stops the reels early and skips what can be skipped.</summary>
    public bool Impatient { get; set; }

    /// <summary>False for a bot that only sees the running round to its end.</summary>
    public bool StartsSpins { get; set; } = true;

    /// <summary>Does what a player would do now, if anything. The next step delivers it.</summary>
    public void Act()
    {
        if (!game.InMachine) return;
        var (scene, machine, pointer) = (game.Scene, game.Machine, game.Stage.Pointer);

        var blocked = SceneSlotGame.m_bUIState || machine.Theme.BlocksSpin || PopController.HasPopInUI();

        // A chooser of automatic spins left open by a careless hand closes at the next tap anywhere; on the button it does nothing else.
        if (scene.Bottom.m_goAutoSpinNum.Active && !pointer.Held)
        {
            pointer.Click(scene.btnSpin.WorldPosition);
            return;
        }

        if (!blocked && scene.btnSpin.Interactable && WantsToTap(machine)) pointer.Click(scene.btnSpin.WorldPosition);
        if (machine.InSpin && !blocked || Math.Abs(game.Stage.RealTime - _lookedAt) < SecondsBetweenLooks * (blocked ? 1 : 10)) return;

        _lookedAt = game.Stage.RealTime;
        var choices = game.Buttons().FindAll(button => SortingOrder(button) is < Layers.Bars or (>= Layers.MachineWindows and < Layers.PopUps));
        if (PopController.HasPopInUI() || Stage.Current.Pointer.NodeAt(Vector2.Zero) is { } cover && SortingOrder(cover) >= Layers.System) pointer.Back();
        else if (choices.Count > 0 && !scene.IsIdle | blocked) pointer.Click(choices[_random.Next(choices.Count)].WorldPosition);
    }

    /// <summary>Plays on until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 600, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        game.RunUntil(
            () =>
            {
                if (condition()) return true;
                Act();
                return false;
            },
            seconds,
            what);

    /// <summary>Sees the running spin and all its features to their payout, and starts no other.</summary>
    public void FinishRound()
    {
        var startsSpins = StartsSpins;
        StartsSpins = false;
        PlayUntil(() => game.Scene.IsIdle && !game.Machine.Theme.PausesMachine);
        StartsSpins = startsSpins;
    }

    private static int SortingOrder(Node node) => node.SortingOrder ?? (node.Parent is { } parent ? SortingOrder(parent) : 0);

    private bool WantsToTap(SlotsGame machine) => SpinButton.instance.m_enumSpinStatus switch
    {
        enumSpinButtonStatus.SpinButtonStatus_SpinEnable => machine.Theme.PausesMachine || (StartsSpins && (Impatient || game.Scene.IsIdle)),
        enumSpinButtonStatus.SpinButtonStatus_AutoSpin => false,
        _ => Impatient,
    };
}
