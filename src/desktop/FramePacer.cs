namespace Marrowick.Desktop;

/// <summary>Turns the time that has really passed into a number of fixed steps.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the game falls behind rather than race to catch up.</summary>
    public const int MostStepsAtOnce = 5;

    /// <summary>A frame this close to one step counts as one, or a 60 Hz display's jitter would skip and double steps.</summary>
    private const double Jitter = 0.002;

    private double _owed;

    public double SecondsToNextStep => Stage.StepSeconds - _owed;

    public int StepsFor(double elapsedSeconds)
    {
        _owed += elapsedSeconds;
        var steps = (int)((_owed + Jitter) / Stage.StepSeconds);
        _owed = steps > MostStepsAtOnce ? 0 : _owed - (steps * (double)Stage.StepSeconds);
        return Math.Min(steps, MostStepsAtOnce);
    }
}
