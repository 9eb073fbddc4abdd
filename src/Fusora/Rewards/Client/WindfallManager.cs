using Fusora.Sdk;
using Fusora.Sdk.Telemetry;

namespace Fusora.Rewards.Client;

/// <summary>
/// The client of the cash-reward service, which keeps the balances and decides every lottery play. It is valid once
/// its start-up chain has agreed a key and fetched the user, the currency, the goods and the activities.
/// </summary>
public sealed partial class WindfallManager : WindfallManagerBase
{
    /// <summary>Shown while a value is unknown.</summary>
    public const string INVALID_NUMBER = "----";

    const string Api = "/api/v3/";
    const string OpCodePrefix = "lottery_sdk_";
    const int MaxAutoRetries = 9;
    const float RetrySeconds = 3;

    static WindfallManager? sIntance;

    int mAutoRetryCount;
    bool mInitFailed;
    Action? mOnSdkValidListener;
    Action? mOnUserAssetUpdateListener;
    Action? mOnDailyLimitListener;

    public static WindfallManager Instance => sIntance ??= Create();

    public bool sdkValid { get; private set; }

    /// <summary>The start-up chain has stopped: its automatic retries are spent, or the player gave up waiting.</summary>
    public bool initFailed => mInitFailed;

    /// <summary>
    /// Takes a failed step's retry and cancel actions, to let the player choose. Without it the step is retried
    /// automatically.
    /// </summary>
    public Action<Action?, Action?>? onFailedListener { get; set; }

    /// <summary>Runs the steps from an index on. Each is given the action that runs the next.</summary>
    public static void DoActions(int index, params Action<Action>[] steps)
    {
        if (index < steps.Length)
            steps[index](() => DoActions(index + 1, steps));
    }

    public static string DecryptDesKey(string cipherText, string otherPublicKey, string privateKey) =>
        DiffieHellman.DecryptDesKey(cipherText, otherPublicKey, privateKey);

    public static void Protocol103(string opCode, string statisticsObj = "", string entrance = "", string tab = "") =>
        Protocol103ForWindfall(new Protocol103Params()
            .SetOpCode(opCode).SetStatisticsObject(statisticsObj).SetEntrance(entrance).SetTab(tab));

    /// <summary>Queues the record under the prefixed op code. The same record may be sent again.</summary>
    public static void Protocol103ForWindfall(Protocol103Params record)
    {
        string opCode = record.OpCode;
        GameSdkManager.Instance.Protocol103(record.SetOpCode(OpCodePrefix + opCode));
        record.SetOpCode(opCode);
    }

    /// <summary>The listener runs at once if the client is valid. Adding one restarts a stopped chain.</summary>
    public void AddSdkValidListener(Action? listener)
    {
        mOnSdkValidListener += listener;
        if (sdkValid)
            listener?.Invoke();
        else if (mInitFailed)
            OnInited();
    }

    public void RemoveSdkValidListener(Action listener) => mOnSdkValidListener -= listener;

    /// <summary>The listener runs at once, and after every update of the balances.</summary>
    public void AddOnUserAssetUpdateListener(Action listener)
    {
        mOnUserAssetUpdateListener += listener;
        listener();
    }

    public void RemoveOnUserAssetUpdateListener(Action listener) => mOnUserAssetUpdateListener -= listener;

    /// <summary>The listener runs at once, and after every change of the activities or their counts.</summary>
    public void AddOnDailyLimitListener(Action listener)
    {
        mOnDailyLimitListener += listener;
        listener();
    }

    public void RemoveOnDailyLimitListener(Action listener) => mOnDailyLimitListener -= listener;

    /// <summary>The player has given up on the start-up chain; the next valid listener starts it afresh.</summary>
    public void AbandonStartUp() => mInitFailed = true;

    /// <summary>
    /// Starts the stopped chain afresh for a player who is waiting for it. Its first failure stops it again and is
    /// reported at once, without the automatic retries, whose count stays as it was.
    /// </summary>
    public void SignInAgain(Action onValid, Action onFailed)
    {
        Action? valid = null;
        Action<Action?, Action?>? failed = null;
        void Finish()
        {
            RemoveSdkValidListener(valid!);
            if (onFailedListener == failed)
                onFailedListener = null;
        }

        valid = () =>
        {
            Finish();
            onValid();
        };
        failed = (_, cancel) =>
        {
            Finish();
            cancel?.Invoke();
            AbandonStartUp();
            onFailed();
        };
        onFailedListener = failed;
        AddSdkValidListener(valid);
    }

    protected override void OnInited()
    {
        mInitFailed = false;
        DoActions(0, SyncScret, SyncUser, GetCurrency, QueryGoods, QueryLottery, _ => FinishStartUp());
    }

    static WindfallManager Create()
    {
        var client = new WindfallManager();
        client.Object.OutlivesScene = true;
        return Stage.Add(client);
    }

    void FinishStartUp()
    {
        if (sdkValid)
            return;
        sdkValid = true;
        SendUnansweredClaims();
        mOnSdkValidListener?.Invoke();
    }

    /// <summary>Sends a request without a payload, and hands anything but an answer to the failure policy.</summary>
    void Query(string endpoint, Action retry, Action<WindfallRequest> onAnswer, bool post = false) =>
        SendRequest(Api + endpoint, post, null, request =>
        {
            if (request.responseFailed)
                OnFailed(retry);
            else
                onAnswer(request);
        });

    void OnFailed(Action? retry, Action? cancel = null)
    {
        if (onFailedListener != null)
            onFailedListener(retry, cancel);
        else if (retry != null && ++mAutoRetryCount <= MaxAutoRetries)
            StartRoutine(RetryDelayed(retry, cancel));
        else if (retry != null)
            mInitFailed = true;
    }

    IEnumerator RetryDelayed(Action retry, Action? cancel)
    {
        yield return Wait.Seconds(RetrySeconds);
        // A screen that has opened meanwhile is waiting for this step, so it must hear of the failure.
        if (onFailedListener != null)
            onFailedListener(retry, cancel);
        else
            retry();
    }
}
