namespace Fusora.Platform.Phone;

/// <summary>Calls by name into the phone's host. A name that it does not know throws.</summary>
public interface IPhoneHost
{
    /// <summary>The current activity.</summary>
    object Activity { get; }

    object? Call(object target, string method, params object?[] args);

    object? CallStatic(string className, string method, params object?[] args);

    object? GetStatic(string className, string field);
}
