namespace Fusora.Rewards.Prizes.Model;

/// <summary>A day of the sign-in calendar and its prize.</summary>
public sealed record CSignData(int ID, int productID);
