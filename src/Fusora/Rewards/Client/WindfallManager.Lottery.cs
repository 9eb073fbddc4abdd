using System.Text.Json.Nodes;
using Fusora.Core.Utilities;
using Fusora.Sdk;
using Fusora.Sdk.Clock;

namespace Fusora.Rewards.Client;

// Lottery activities. A play is held until it is claimed or dropped, and only the claim pays.
public sealed partial class WindfallManager
{
    readonly Dictionary<string, Activity> mLottery = [];
    readonly Dictionary<string, Play> mLotteryPlays = [];
    readonly JsonArray mEmptyArray = [];

    /// <summary>The game's date of the last answer to <see cref="QueryLottery(bool, Action?)"/>: the day its counts are of.</summary>
    public DateTime LotteryDay { get; private set; }

    public void QueryLottery(Action? next) => QueryLottery(silent: false, next);

    /// <param name="silent">Lets a failure pass, without a retry and without <paramref name="next"/>.</param>
    public void QueryLottery(bool silent, Action? next) => SendRequest(Api + "lottery", post: false, null, request =>
    {
        if (request.responseFailed)
        {
            if (!silent)
                OnFailed(() => QueryLottery(next));
            return;
        }
        foreach (var record in request.responseData.Elements())
            mLottery[record.Text("name")] = Activity.From(record);
        LotteryDay = TimeHelper.GetDateTimeNow().Date;
        mOnDailyLimitListener?.Invoke();
        next?.Invoke();
    });

    /// <summary>Whether the service listed the activity. One that it did not is unknown to it, and never plays.</summary>
    public bool IsListed(string activityName) => mLottery.ContainsKey(activityName);

    /// <summary>Today's plays of an activity; none for one that the service did not list.</summary>
    public void GetLotteryDailyLimit(string activityName, out int limit, out int consumed) =>
        (_, limit, consumed) = mLottery.GetValueOrDefault(activityName);

    /// <summary>
    /// Plays once, and with <paramref name="claim"/> claims the play. While a play is held it stands in for a new one,
    /// and without a claim the callback gets <see cref="WindfallResponse.Success"/> at once.
    /// </summary>
    public void GetLottery(string activityName, bool claim, Action<WindfallResponse>? callback)
    {
        if (IsHolding(activityName) && claim)
            ClaimLottery(activityName, callback);
        else if (IsHolding(activityName))
            callback?.Invoke(WindfallResponse.Success);
        else if (!mLottery.TryGetValue(activityName, out var activity))
            callback?.Invoke(WindfallResponse.Failed);
        else
            SendPlay("lottery", $$"""{"lottery_ids":[{{activity.Id.ToText()}}]}""", callback, OnAnswer);

        void OnAnswer(WindfallResponse code, JsonNode data)
        {
            mLotteryPlays[activityName] = new Play(data.Member("awards") as JsonArray)
            {
                HeldId = data.Long("play_id"),
            };
            if (code != WindfallResponse.LotteryWin)
                ConsumeLottery(activityName);
            if (claim && IsHolding(activityName))
                ClaimLottery(activityName, callback);
            else
                callback?.Invoke(code);
        }
    }

    /// <summary>Claims the held play, which stays held if no answer comes. With none held, it plays first.</summary>
    public void ClaimLottery(string activityName, Action<WindfallResponse>? callback)
    {
        if (!IsHolding(activityName))
        {
            GetLottery(activityName, claim: true, callback);
            return;
        }

        var play = mLotteryPlays[activityName];
        SendClaim(activityName, play.HeldId, callback, (code, data) =>
        {
            play.HeldId = 0;
            UpdateUserAsset(data);
            if (!play.IsCounted)
                ConsumeLottery(activityName);
            callback?.Invoke(code);
        });
    }

    /// <summary>Counts the last play at once, and then asks the service for its own count.</summary>
    public void ConsumeLottery(string activityName)
    {
        if (!mLottery.TryGetValue(activityName, out var activity))
            return;
        mLotteryPlays.GetValueOrDefault(activityName)?.IsCounted = true;
        Debug.Log("ConsumeLottery " + activityName);
        if (activity.Used < activity.Limit)
            mLottery[activityName] = activity with { Used = activity.Used + 1 };
        mOnDailyLimitListener?.Invoke();
        QueryLottery(silent: true, null);
    }

    /// <summary>The awards of the last play, also after its claim.</summary>
    public JsonArray GetLotteryAwards(string activityName) =>
        mLotteryPlays.GetValueOrDefault(activityName)?.Awards ?? mEmptyArray;

    public LotteryAward GetLotteryAward(string activityName) => new(GetLotteryAwards(activityName).FirstOrDefault());

    /// <summary>The held play, or 0.</summary>
    public long GetLotteryPlayId(string activityName) => mLotteryPlays.GetValueOrDefault(activityName)?.HeldId ?? 0;

    /// <summary>Drops the held play, and with it a claim of it that had no answer.</summary>
    public void ResetLotteryPlayId(string activityName)
    {
        if (mLotteryPlays.GetValueOrDefault(activityName) is not { } play)
            return;
        ForgetClaim(activityName, play.HeldId);
        play.HeldId = 0;
    }

    bool IsHolding(string activityName) => GetLotteryPlayId(activityName) >= 1;

    void SendPlay(
        string endpoint,
        string conditions,
        Action<WindfallResponse>? onFailed,
        Action<WindfallResponse, JsonNode> onAnswer) =>
        SendRequest(Api + endpoint, post: true, null, request =>
        {
            if (request.responseFailed)
                onFailed?.Invoke(WindfallResponse.Failed);
            else
                onAnswer(request.responseCode, request.responseData);
        }, conditions);

    readonly record struct Activity(long Id, int Limit, int Used)
    {
        public static Activity From(JsonNode? record) => new(
            record.Long("id"),
            record.Int("max_lottery_count_per_day"),
            record.Int("lottery_count_per_day"));
    }

    sealed record Play(JsonArray? Awards)
    {
        public long HeldId { get; set; }

        public bool IsCounted { get; set; }
    }
}
