/*
 * Stands in for the phone so that tests can read which calls the game made and choose what each
 * returns. Instance calls are passed on to CallStatic with the target's text as the class name, so
 * both kinds share one log format.
 */
using Fusora.Platform;
using Fusora.Platform.Phone;

namespace Fusora.Tests.Sdk;

/// <summary>A phone host that writes down its calls. Install it inside the game.</summary>
sealed class FakePhone(List<string> calls, Func<string, object?> answer) : IPhoneHost
{
    public object Activity => "activity";

    public static void Install(List<string> calls, Func<string, object?> answer) =>
        PlatformServices.Phone = new FakePhone(calls, answer);

    public object? Call(object target, string method, params object?[] args) => CallStatic($"{target}", method, args);

    public object? CallStatic(string className, string method, params object?[] args)
    {
        // Logged before answering, so a call whose answer throws is in the list too.
        calls.Add($"{className}.{method}({string.Join(", ", args)})");
        return answer(method);
    }

    /// <summary>
    /// Reading a field leaves no entry in the list.
    /// </summary>
    public object? GetStatic(string className, string field) => answer(field);
}
