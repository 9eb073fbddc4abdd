using Fusora.Core.Singletons;

namespace Fusora.Sdk.Legacy;

/// <summary>The shell of a retired service.</summary>
public sealed class ServiceManager : Singleton<ServiceManager>;
