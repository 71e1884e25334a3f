using System.Text.Json.Serialization;

namespace Dunmoral.Obrel;

/// <summary>A version read from free text: dotted numbers, and perhaps a tag after them, as in "v1.2.3-beta".</summary>
[JsonConverter(typeof(SerialVersionConverter))]
public sealed partial class SerialVersion : IComparable<SerialVersion>, IEquatable<SerialVersion>
{
    private const string SEPARATOR = ".";
    private const int HASH_SEED = 0xC10000;

    public static readonly SerialVersion None = new([0]);

    private string m_String = "";
    private int[] m_Vers = [];
    private int m_TagIndex = -1;

    /// <summary>Never throws: a number that doesn't read is -1, and a text without digits is version 1.</summary>
    public SerialVersion(string? text) => Deserialize(text);

    public SerialVersion(params int[]? parts) => SetParts(parts ?? []);

    /// <summary>The revision, when there is one, becomes two parts: its high and its low 16 bits.</summary>
    public SerialVersion(Version? version) => SetFromSystemVersion(version);

    /// <summary>How many numeric parts there are.</summary>
    public int Length => m_Vers.Length;

    public int Major => this[0];

    public int Minor => this[1];

    public int Patch => this[2];

    public bool IsValid => m_String.Length > 0 && Length > 0;

    public bool IsNone => m_String is "" or "0";

    public bool HasTag => m_TagIndex > 0;

    public string Tag => HasTag ? m_String[m_TagIndex..] : "";

    /// <summary>A numeric part; 0 for one that the version lacks.</summary>
    public int this[int index] => index.IsIndexTo(Length) ? m_Vers[index] : 0;

    public static implicit operator SerialVersion(string? text) => new(text);

    public static implicit operator string(SerialVersion? version) => version?.m_String ?? "";

    public static bool operator ==(SerialVersion? left, SerialVersion? right) =>
        left?.Equals(right) ?? right is not { IsValid: true };

    public static bool operator !=(SerialVersion? left, SerialVersion? right) => !(left == right);

    public static bool operator <(SerialVersion? left, SerialVersion? right) => right > left;

    public static bool operator >(SerialVersion? left, SerialVersion? right) => left?.CompareTo(right) > 0;

    public static bool operator <=(SerialVersion? left, SerialVersion? right) => !(left > right);

    public static bool operator >=(SerialVersion? left, SerialVersion? right) => !(left < right);

    /// <summary>Orders by the parts and then by the tags, ordinally; having no tag comes first.</summary>
    public int DeepCompareTo(SerialVersion other, bool ignoreTag = false)
    {
        for (var i = 0; i < Math.Max(Length, other.Length); i++)
        {
            if (this[i] != other[i])
                return this[i].CompareTo(other[i]);
        }

        return ignoreTag ? 0 : string.CompareOrdinal(Tag, other.Tag);
    }

    public int CompareTo(SerialVersion? other) => other is null ? 1 : DeepCompareTo(other);

    public bool DeepEquals(SerialVersion other, bool ignoreTag = false) => DeepCompareTo(other, ignoreTag) == 0;

    /// <summary>Missing parts count as 0, and a version that isn't valid equals null.</summary>
    public bool Equals(SerialVersion? other) => other is null ? !IsValid : DeepEquals(other);

    /// <summary>Anything but a version is compared by its text.</summary>
    public override bool Equals(object? obj) =>
        obj is null or SerialVersion ? Equals(obj as SerialVersion) : obj.ToString() == m_String;

    public override int GetHashCode()
    {
        // Trailing zeros make no difference to equality, so they must make none here.
        var parts = m_Vers.AsSpan().TrimEnd(0);
        var rest = HASH_SEED;
        for (var i = 3; i < parts.Length; i++)
            rest = Hashing.MixHashes(rest, parts[i]);
        if (HasTag)
            rest = Hashing.MixHashes(rest, Tag.GetHashCode(StringComparison.Ordinal));

        return (Major << 24) | ((Minor & 0xF) << 20) | ((Patch & 0xF) << 16) | (rest & 0xFFFF);
    }

    public override string ToString() => m_String;

    /// <summary>The version's text; with <paramref name="stripExtras"/>, its numbers alone.</summary>
    public string ToString(bool stripExtras) => stripExtras ? Join(m_Vers) : m_String;

    /// <summary>Exactly three numbers, then the tag with its delimiter unless extras are stripped.</summary>
    public string ToSemverString(bool stripExtras = false) =>
        Join([Major, Minor, Patch]) + (HasTag && !stripExtras ? m_String[(m_TagIndex - 1)..] : "");

    private static string Join(int[] parts) => string.Join(SEPARATOR, parts.Select(Strings.ToInvariant));
}
