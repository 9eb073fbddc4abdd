using System.Formats.Asn1;

namespace Fusora.Rewards.Client;

/// <summary>One DER element, taken apart no further than its tag and its contents.</summary>
public sealed record DerElement(Asn1Tag Tag, byte[] Body)
{
    /// <summary>The elements of a sequence; anything else has none.</summary>
    public DerElement[] Children => Tag == Asn1Tag.Sequence ? [.. ReadAll(Body)] : [];

    /// <exception cref="AsnContentException">The bytes do not start with an element.</exception>
    public static DerElement Read(byte[] bytes) => Next(new AsnReader(bytes, AsnEncodingRules.DER));

    static IEnumerable<DerElement> ReadAll(byte[] bytes)
    {
        var reader = new AsnReader(bytes, AsnEncodingRules.DER);
        while (reader.HasData)
            yield return Next(reader);
    }

    static DerElement Next(AsnReader reader)
    {
        var element = new DerElement(reader.PeekTag(), reader.PeekContentBytes().ToArray());
        reader.ReadEncodedValue();
        return element;
    }
}
