using Fusora.Services.Rewards.Protocol;

namespace Fusora.Services.Rewards;

/// <summary>
/// Lists, plays and pays the activities. As in the game, a miss uses up a play of the day at once and a win when it
/// is claimed. An activity's id is its place in the plan, from 1.
/// </summary>
internal sealed class Lottery(IReadOnlyList<LotteryActivity> activities, Random random)
{
    public Reply List(Call call)
    {
        var plays = call.Account.PlaysToday();
        return new(ResultCode.Success, new JsonArray([.. activities.Select((activity, index) => new JsonObject
        {
            ["name"] = activity.Name,
            ["id"] = index + 1,
            ["lottery_count_per_day"] = plays.GetValueOrDefault(activity.Name),
            ["max_lottery_count_per_day"] = activity.DailyLimit,
        })]));
    }

    public Reply Play(Call call)
    {
        var account = call.Account;
        var activity = ChosenActivity(call.Request.Conditions);

        // An unclaimed win is dealt again: a lost answer or a restart neither costs the prize nor buys a new draw.
        if (account.LastPlay(activity.Name) is { } last && (!last.Claimed || activity.PaysOnce))
            return Win(last);

        if (account.PlaysToday().GetValueOrDefault(activity.Name) >= activity.DailyLimit)
            return NoAward(ResultCode.LotteryLimitExceed);

        if (activity.Draw(random) is { } prize)
            return Win(account.AddPlay(activity.Name, prize));

        account.CountPlay(activity.Name);
        return NoAward(ResultCode.LotteryMiss);
    }

    public static Reply Claim(Call call)
    {
        var account = call.Account;
        if (account.FindPlay(call.Request.Conditions.RequireInteger("play_id")) is not { } play)
            return account.Answer(ResultCode.LotteryMiss);
        if (play.Claimed)
            return account.Answer(ResultCode.AwardClaim);

        account.MarkClaimed(play);
        account.CountPlay(play.Activity);
        account.Credit(play.Asset, play.Amount);
        return account.Answer(ResultCode.Success);
    }

    private LotteryActivity ChosenActivity(JsonObject conditions) =>
        conditions["lottery_ids"] is JsonArray and [JsonValue only]
        && only.TryGetValue(out int id) && id >= 1 && id <= activities.Count
            ? activities[id - 1]
            : throw RefusedException.Malformed("\"lottery_ids\" must name one activity");

    private static Reply Win(Play play) => new(ResultCode.LotteryWin, new JsonObject
    {
        ["play_id"] = play.Id,
        ["awards"] = new JsonArray(new JsonObject
        {
            ["type"] = (int)play.Asset,
            ["content"] = Money.Format(play.Asset, play.Amount),
        }),
    });

    private static Reply NoAward(ResultCode code) => new(code, new JsonObject { ["awards"] = new JsonArray() });
}
