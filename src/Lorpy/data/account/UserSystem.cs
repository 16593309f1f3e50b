namespace Lorpy.Data;

/// <summary>The account and the save.</summary>
public sealed partial class UserSystem : SystemRoot<MainWindowController>
{
    public static UserSystem DefaultSystem() => Game.Instance.userSys;

    public bool SaveDataExist() => false;

    public void SaveData()
    {
    }

    public void CreateUser(Action<string?> callback) => callback(null);

    public void LoadUser(Action<string?> callback) => callback(null);

    public void ShowDataTransferView()
    {
    }
}
