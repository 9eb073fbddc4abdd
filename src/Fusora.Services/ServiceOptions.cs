using System.Collections.ObjectModel;
using Fusora.Services.Rewards;

namespace Fusora.Services;

/// <summary>Everything the services take from whoever hosts them.</summary>
public sealed record ServiceOptions
{
    /// <summary>The folder that holds "services.db". It is created when missing.</summary>
    public required string DataDirectory { get; init; }

    public required ServiceKeys Keys { get; init; }

    /// <summary>The loopback port, or 0 for a free one.</summary>
    public int Port { get; init; }

    /// <summary>The time that is served. Daily limits start over at this clock's local midnight.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the lottery draws repeat. Keys are random regardless.</summary>
    public int? Seed { get; init; }

    /// <summary>Receives a line for each refused or failed request, on any thread. No line holds a secret.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>The prizes and goods on offer, or null for <see cref="PrizePlan.Standard"/>.</summary>
    public PrizePlan? Plan { get; init; }

    /// <summary>Remote configurations by name, each as the JSON text of its value.</summary>
    public IReadOnlyDictionary<string, string> Configurations { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>How many records of each kind are kept. Older ones are dropped.</summary>
    public int RecordLimit { get; init; } = 10_000;
}
