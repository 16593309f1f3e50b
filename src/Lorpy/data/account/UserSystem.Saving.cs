namespace Lorpy.Data;

public sealed partial class UserSystem
{
    public const string PlayerDataFile = "data.dat";

    /// <summary>What a save is signed with between registration and the first login.</summary>
    private const string NoCheckKey = "";

    private string _checkKey = NoCheckKey;

    /// <summary>False until the state in memory is known to be the account's: registered, restored, or read and checked.</summary>
    private bool _mayOverwrite;

    /// <summary>Why the last save failed, or null if it did not.</summary>
    private WriteFault? _lastFault;

    private bool _savesHeld;

    /// <summary>Whether the last load failed over the save itself, so that trying again is unlikely to help.</summary>
    public bool IsSaveRefused { get; private set; }

    private SaveFile SaveFile => field ??= new SaveFile(Platform.Files, BuildSaveKey());

    private static bool IsUntouchedGame =>
        GameData.units.Count + GameData.teamUnits.Count + GameData.events.Count == 0
        && GameData.items.TrueForAll(item => item.count == 0)
        && !GameData.stages.Exists(stage => stage.Passed())
        && GameData.lastResetDay == 0;

    /// <summary>Unscrambles the save key from its table in the settings. Another table would orphan every save.</summary>
    public static string BuildSaveKey() => string.Concat(
        Convert.FromHexString(Platform.Settings.Require("SaveKeyTable"))
            .Select((entry, index) => (char)('!' + (entry ^ (index * 37)) % 94)));

    public bool SaveDataExist() => SaveFile.Exists;

    public void DeleteCurrentUser() => SaveFile.Delete();

    /// <summary>Keeps a refused save under another name, and leaves the game as on a first run. False if it cannot be moved.</summary>
    public bool SetSaveAside()
    {
        try
        {
            SaveFile.SetAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save could not be set aside: {error.Message}");
        }

        ForgetAccount();
        return !SaveDataExist();
    }

    public byte[] GetRawData() => GraphWriter.Write(GameData.instance ?? throw new InvalidOperationException("There is no game."));

    /// <summary>Writes the whole state. Every system calls this where it commits a change.</summary>
    public void SaveData()
    {
        if (!_savesHeld)
        {
            TrySaveData();
        }
    }

    /// <summary>
    /// Keeps <see cref="SaveData"/> from writing until <see cref="ReleaseSaves"/>, so that a run of changes reaches the disk all
    /// together or not at all. <see cref="TrySaveData"/> still writes, for its callers must know that the state is on disk.
    /// </summary>
    public void HoldSaves() => _savesHeld = true;

    /// <summary>Lets saves through again, and writes the state at once if <paramref name="save"/>.</summary>
    public void ReleaseSaves(bool save)
    {
        _savesHeld = false;
        if (save)
        {
            SaveData();
        }
    }

    /// <summary>As <see cref="SaveData"/>, for callers that must know that the state is on disk.</summary>
    public bool TrySaveData()
    {
        if (!_mayOverwrite)
        {
            return false;
        }

        try
        {
            GameData.lastSaveTime = TimeService.Now();
            SaveFile.Write(GetRawData(), _checkKey);
            _lastFault = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The game could not be saved: {error.Message}");
            ReportFailedSave(SaveFile.FaultOf(error));
        }

        return _lastFault is null;
    }

    /// <summary>Reads the save into <see cref="GameData"/>. Its digest can only be checked after login.</summary>
    public void LoadGameData(out string? error)
    {
        _mayOverwrite = false;
        byte[]? image;
        try
        {
            image = SaveFile.ReadImage();
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            // Not damaged, and still less a first run: the player may yet mend what stands in its place.
            Log.Warning($"The save cannot be read: {unreadable.Message}");
            IsSaveRefused = true;
            error = "SaveUnreadable".Localization();
            return;
        }

        IsSaveRefused = !TryAdopt(image);
        error = IsSaveRefused ? "InvalidData".Localization() : null;
    }

    public void CheckGameData(out string? error)
    {
        if (_checkKey == NoCheckKey)
        {
            error = "No yet Authed!";
            return;
        }

        // A run that ended between registration and the first login left a new game that could not be signed yet.
        var unsigned = SaveFile.IsSignedWith(NoCheckKey);
        _mayOverwrite = unsigned ? IsUntouchedGame : SaveFile.IsSignedWith(_checkKey);
        IsSaveRefused = !_mayOverwrite;
        error = IsSaveRefused ? "InvalidData".Localization() : null;
        if (unsigned)
        {
            SaveData();
        }
    }

    /// <summary>Replaces the state with an image's, or changes nothing.</summary>
    private static bool TryAdopt(byte[]? image)
    {
        try
        {
            GraphReader.Read<GameData>(image ?? []);
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"The saved game cannot be read: {error.Message}");
            return false;
        }
    }

    private void ForgetAccount()
    {
        (_checkKey, _mayOverwrite, IsSaveRefused) = (NoCheckKey, false, false);
        GameData.Clear();
    }

    /// <summary>An alert the first time, and again when the cause changes; while the same trouble lasts, a toast is enough.</summary>
    private void ReportFailedSave(WriteFault fault)
    {
        if (fault == _lastFault)
        {
            game.Log("SaveFailed".Localization());
        }
        else
        {
            var told = "SaveFailedDesc".Localization(WriteFaultWords.Of(fault));
            Log.Info($"The player is told: {told}");
            game.ShowAlert("SaveFailed".Localization(), told);
        }

        _lastFault = fault;
    }
}
