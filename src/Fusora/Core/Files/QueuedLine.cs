namespace Fusora.Core.Files;

/// <summary>A payload with its number, written as the number, "&gt;", the payload and a line feed.</summary>
public readonly record struct QueuedLine(int Number, string Payload)
{
    public const char Separator = '>';

    public override string ToString() => FormattableString.Invariant($"{Number}{Separator}{Payload}\n");
}
