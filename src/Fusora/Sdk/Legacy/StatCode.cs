namespace Fusora.Sdk.Legacy;

/// <summary>The statistics codes of the retired analytics layer. None is in use; see <see cref="GameSdkID"/>.</summary>
public static class StatCode;
