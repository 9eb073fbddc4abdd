namespace Fusora.Services.Rewards;

/// <summary>Everything the cash-reward service offers.</summary>
public sealed record PrizePlan(IReadOnlyList<LotteryActivity> Activities, IReadOnlyList<Goods> Goods)
{
    /// <summary>The plan that the game's tables and artwork are made for.</summary>
    public static PrizePlan Standard { get; } = StandardPlan.Build();

    public LotteryActivity? Find(string name) => Activities.FirstOrDefault(activity => activity.Name == name);

    /// <summary>A copy in which the given activities replace those of their names, or are added.</summary>
    public PrizePlan With(params LotteryActivity[] activities) =>
        this with { Activities = [.. activities.UnionBy(Activities, activity => activity.Name)] };
}
