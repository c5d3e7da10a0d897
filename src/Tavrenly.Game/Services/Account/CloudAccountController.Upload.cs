/*
 * Sends the device's whole progress to the account, batch by batch. SetAllUserData settles the
 * keys and sends batch 0; each success leads through OnBatchSent to the next batch, and the last
 * one to StartGame. A failure stops the chain at its batch, from where Retry resumes.
 */
namespace Tavrenly.Game.Services;

public sealed partial class CloudAccountController
{
    private const float UploadBarSeconds = 2;
    private const float SecondsBetweenBatches = 0.5f;

    /// <summary>
    /// Indexed by batch, so there must be a line for each of SyncedKey.Batches, or OnBatchSent
    /// throws.
    /// </summary>
    private static readonly string[] BatchSuccessLines =
        ["OnSetUserDataSuccess1 !!!", "OnSetAllUserDataSuccess2 !!!", "OnSetUserDataSuccess3 !!!"];

    private Tween? uploadBar;

    private static Dictionary<string, string> ReadBatch(int index) => SyncedKey.Batches[index].ToDictionary(key => key.Name, key => key.Read());

    private void SetAllUserData(IReadOnlyDictionary<string, string> accountData)
    {
        foreach (var key in SyncedKey.All)
        {
            // Even with the device ahead, a key may settle on the account's value. It is written
            // before ReadBatch collects what to send.
            if (key.Settle(accountData, isDeviceAhead: true) == StartChoice.Take)
                key.Write(accountData[key.Name]);

            // The first batch levels the versions. Cut off after it, the next start downloads, and must know what is left to send.
            UnsentKeys.Add(key.Name);
        }

        uploadBar = RunBar(UploadBarSeconds);
        // The bar waits for the first batch to arrive, so it does not move while nothing has been
        // saved.
        uploadBar.Pause();
        SendBatch(0, ReadBatch(0));
    }

    /// <summary>
    /// A retry reads the batch anew and so sends what the device holds by then.
    /// </summary>
    private void SendBatch(int index, Dictionary<string, string> values) =>
        Send(values, () => OnBatchSent(index), StopAt(() => SendBatch(index, ReadBatch(index)), $"SetUserDataFailure {index + 1} !!!"));

    private void OnBatchSent(int index)
    {
        Log.Info(BatchSuccessLines[index]);
        uploadBar?.Play();
        if (index + 1 == SyncedKey.Batches.Count)
        {
            StartGame();
            return;
        }

        var values = ReadBatch(index + 1);
        this.After(SecondsBetweenBatches, () => SendBatch(index + 1, values));
    }

    private void StartGame()
    {
        GameController.Instance.InitUserData();
        // Jumps to the end if the batches were done before the bar's two seconds.
        uploadBar?.Complete();
        GameController.Instance.SwitchScene(Context.SceneName.MAP_SCENE);
    }
}
