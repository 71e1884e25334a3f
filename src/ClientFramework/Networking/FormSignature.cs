using DmFrameworks.Extensions;

namespace DmFrameworks.Networking;

/// <summary>The hash by which the servers check a form.</summary>
internal static class FormSignature
{
    public const string PublicKeyField = "publicKey";
    public const string HashField = "hash";

    /// <summary>Alphabetical, and the same in every locale.</summary>
    public static StringComparer FieldOrder => StringComparer.InvariantCulture;

    public static bool HasKeys(string? publicKey, string? privateKey) =>
        !string.IsNullOrEmpty(publicKey) && !string.IsNullOrEmpty(privateKey);

    /// <summary>The hash of values in field order, among which is the public key.</summary>
    public static string Keyed(IEnumerable<string?> values, string? privateKey) =>
        (string.Concat(values) + privateKey).ToMD5();

    /// <summary>The hash of values in field order, one of which is also the salt.</summary>
    public static string Unkeyed(IEnumerable<string?> values, string? salt) =>
        (salt.ToMD5() + string.Concat(values)).ToMD5();
}
