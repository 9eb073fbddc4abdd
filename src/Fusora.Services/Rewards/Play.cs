namespace Fusora.Services.Rewards;

/// <summary>A play that won. Its award is paid when it is claimed.</summary>
internal sealed record Play(long Id, string Activity, AssetKind Asset, decimal Amount, bool Claimed);
