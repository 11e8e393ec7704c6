namespace Brindlow;

/// <summary>The machines that exist. The host hands it to the game as a singleton.</summary>
public interface IThemeCatalog
{
    bool IsBuilt(enumLEVELTYPE level);

    /// <summary>A fresh theme for one visit to a machine that is built.</summary>
    Theme Create(enumLEVELTYPE level);
}
