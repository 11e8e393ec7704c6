namespace Brindlow;

/// <summary>The service that attributes installs, and what players do afterwards, to advertising campaigns.</summary>
public interface IAttribution
{
    void Start(string appId, string developerKey, bool debug);

    void TrackRichEvent(string name);
}
