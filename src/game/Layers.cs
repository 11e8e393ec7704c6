namespace Brindlow;

/// <summary>The sorting orders of everything on the stage, back to front. A layer may use the orders up to the next.</summary>
public static class Layers
{
    public const int Backdrop = -100;
    public const int ReelBackground = -40;
    public const int Symbols = -30;
    public const int HeldSymbols = -18;
    public const int BoardFrame = 0;
    public const int WinShow = 10;
    public const int Meters = 30;
    public const int Features = 50;
    public const int Bars = 100;
    public const int MachineWindows = 200;
    public const int PopUps = 300;
    public const int CoinFlight = 500;
    public const int Overlay = 600;

    /// <summary>The dialogs and ads of outside services, which cover the whole game.</summary>
    public const int System = 1000;
}
