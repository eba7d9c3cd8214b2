using Norvo;

/// <summary>
/// Keeps the device and the account's record in step. A change is first noted on the device, under the account's id, and
/// that note outranks any download until the backend has confirmed it. Nothing is uploaded over a record that has not been
/// read and understood.
/// </summary>
public sealed class ProgressSync : NorvoModule
{
    public const string RecordKey = "Data";

    private Card[] cards = [];
    private IReadOnlyList<CardTemplate> firstRun = [];
    private bool mayUpload;
    private bool lastReadUnderstood;
    private bool uploading;
    private bool sendQueued;
    private int downloads;
    private int changes;

    /// <summary>A record has replaced what the device held.</summary>
    public event Action? Loaded;

    /// <summary>The signed-in player's id, or the empty text.</summary>
    public static string Account => Profile.PlayerID ?? "";

    /// <summary>Whether the preferences hold the signed-in player's progress, rather than defaults that wait for it.</summary>
    public static bool IsOnDevice => PreferenceStore.GetString(Keys.ProgressOwner) == Account;

    /// <summary>
    /// The device has caught up with the record. A change that the player did not make just now waits for this, since it
    /// would set the device's older progress above what another device has uploaded.
    /// </summary>
    public static bool IsUpToDate => Get<ProgressSync>() is { downloads: 0, lastReadUnderstood: true } && IsOnDevice;

    private static NorvoProfile Profile => Get<NorvoProfile>();
    private static string Guest => PreferenceStore.GetString(Keys.ProgressGuest, fallback: Account);
    private static string PendingKey => Keys.PendingProgress + Account;

    /// <summary>Call after any change to what the record holds. The changes of one frame leave together.</summary>
    public static void Save() => Get<ProgressSync>().NoteChange();

    /// <summary>Takes the roster, and clears the device of any other account's progress.</summary>
    public void Open(Card[] roster, IReadOnlyList<CardTemplate> firstStatistics)
    {
        (cards, firstRun) = (roster, firstStatistics);
        Card.RestoreAll(cards);
        if (IsOnDevice || Account == "") return;

        if (ProgressRecord.Parse(PreferenceStore.GetString(PendingKey), cards.Length) is { } unsent)
        {
            Adopt(unsent);
        }
        else if (PreferenceStore.HasKey(Keys.ProgressOwner) || Guest != Account)
        {
            ProgressRecord.FirstRun(firstRun).WriteToDevice(cards, firstRun);
            PreferenceStore.DeleteKey(Keys.ProgressOwner);
            PreferenceStore.DeleteKey(Keys.ProgressGuest);
        }
    }

    /// <summary>Reads the record, brings the device or the backend up to date, and tells whether it could.</summary>
    public void Download(Action<bool>? done = null)
    {
        var (account, changesBefore) = (Account, changes);
        downloads++;
        Profile.GetProfileData(RecordKey, result =>
        {
            downloads--;
            if (account != Account) return;
            var outdated = changes != changesBefore;
            var understood = result.IsSuccess && Take(result.Data.GetValueOrDefault(RecordKey), outdated);
            lastReadUnderstood = understood;
            if (!understood) Log.Error("Load Data Error");
            done?.Invoke(understood);
        });
    }

    protected override void OnLogout() => mayUpload = false;

    private bool Take(string? text, bool outdated)
    {
        var record = text is null ? FirstRecord() : ProgressRecord.Parse(text, cards.Length);
        mayUpload = record is not null;
        if (record is null) return false;

        if (IsOnDevice && (outdated || PreferenceStore.HasKey(PendingKey)))
        {
            QueueSending();
            return true;
        }

        Adopt(record);
        if (text is null) NoteChange();
        return true;
    }

    // What a newcomer has played while the backend was out of reach is theirs to keep.
    private ProgressRecord FirstRecord() =>
        PreferenceStore.HasKey(Keys.ProgressGuest) ? ProgressRecord.FromDevice(cards) : ProgressRecord.FirstRun(firstRun);

    private void Adopt(ProgressRecord record)
    {
        record.WriteToDevice(cards, firstRun);
        PreferenceStore.SetString(Keys.ProgressOwner, Account);
        PreferenceStore.DeleteKey(Keys.ProgressGuest);
        Loaded?.Invoke();
    }

    private void NoteChange()
    {
        if (cards.Length == 0 || Account == "") return;
        if (IsOnDevice)
        {
            changes++;
            PreferenceStore.SetString(PendingKey, ProgressRecord.FromDevice(cards).ToJson());
        }
        else
        {
            PreferenceStore.SetString(Keys.ProgressGuest, Account);
        }

        QueueSending();
    }

    private void QueueSending()
    {
        if (sendQueued) return;
        sendQueued = true;
        Sequence.RunDetached(SendAtEndOfFrame());
    }

    private IEnumerable<Wait> SendAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        sendQueued = false;
        if (mayUpload) Upload();
        else if (downloads == 0 && Account != "") Download();
    }

    private void Upload()
    {
        var (key, text) = (PendingKey, PreferenceStore.GetString(PendingKey));
        if (uploading || text == "") return;

        // The backend must never be ahead of the disk, or a purchase could be granted again after a crash.
        PreferenceStore.Save();
        uploading = true;
        Profile.SaveProfileData(RecordKey, text, result => OnSaveData(result, key, text));
    }

    private void OnSaveData(NorvoSaveProfileDataResult result, string key, string sent)
    {
        uploading = false;
        if (result.IsSuccess) Log.Info("User data saved successfully");
        else Log.Error("OnSaveData");

        // A failed upload stays noted, for the next change or the next visit to the menu.
        if (PreferenceStore.GetString(PendingKey) != sent || key != PendingKey) QueueSending();
        else if (result.IsSuccess) PreferenceStore.DeleteKey(key);
    }
}
