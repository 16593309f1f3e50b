/*
 * Rebuilds the static game state for each test, as xUnit makes a new instance per test, and clears
 * it afterwards.
 */
namespace Lorpy.Tests;

/// <summary>The shipped tables and a new game, with no systems running.</summary>
public abstract class NewGameFixture : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the engine has started before the
    /// tables load.
    /// </summary>
    private readonly Driver _driver = new Driver().StartEngine();

    protected NewGameFixture()
    {
        RunScope.Reset();
        ConfigManager.Instance.LoadAllConfigs();
        Assert.True(ConfigManager.Instance.prepared, ConfigManager.Instance.FailedAsset);
        GameData.Clear();
        GameData.NewData();
    }

    public void Dispose()
    {
        GameData.Clear();
        _driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
