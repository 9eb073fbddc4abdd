namespace Fusora.Tests.Core.Files;

/// <summary>What comes first after a write that waits for the disk.</summary>
public enum StallEnd
{
    /// <summary>The disk answers, and the game plays on.</summary>
    Answered,

    /// <summary>The game is killed, and what it was writing never reaches the disk.</summary>
    Killed,

    /// <summary>The disk answers, and the game is killed a frame later, before its save is written again.</summary>
    KilledOnceWritten,

    /// <summary>The game is closed, and the disk answers as the close waits for it.</summary>
    Closed,
}
