using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Velmora.Crypto;

/// <summary>Turns saved values into bytes and back, ciphers them and digests their keys.</summary>
public static class Crypto
{
    public const string CipherKeySetting = "saveCipherKey";

    // Never change this: every existing save is ciphered with it.
    private const string ShippedCipherKey = "c0bef326e93ceebbed85faa34a14681e969b2909d08dc45fedd6f81c1bedaf7d";

    /// <summary>The security key: the initialisation vector, and the salt of digests.</summary>
    internal static string A_KEY => field ??= Resources.Require<SecurityKey>(SecurityKey.ResourcePath).KEY;

    /// <summary>The cipher key.</summary>
    internal static string B_KEY => field ??= SecretSetting.Read(CipherKeySetting, ShippedCipherKey);

    /// <summary>Serialises null, a text, a number, an array of bytes or texts, or a text-keyed map of those.</summary>
    public static byte[] SerializeToBytes<T>(T value) => NrbfWriter.Write(value);

    /// <exception cref="System.Runtime.Serialization.SerializationException">The bytes are damaged.</exception>
    /// <exception cref="InvalidCastException">They hold a value of another kind.</exception>
    public static T DeserializeFromBytes<T>(byte[] data) => Cast<T>(NrbfReader.Read(data));

    public static string ConvertToHex(byte[] bytes) => Convert.ToHexStringLower(bytes);

    /// <exception cref="FormatException">The text is not pairs of lower-case hexadecimal digits.</exception>
    public static byte[] ConvertFromHex(string hex)
    {
        if (hex.Length % 2 != 0)
            throw new FormatException("The binary key cannot have an odd number of digits");
        if (!hex.All(char.IsAsciiHexDigitLower))
            throw new FormatException("The binary key can only have lower-case hexadecimal digits");

        var bytes = new byte[hex.Length / 2];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(GetHexVal(hex[2 * i]) << 4 | GetHexVal(hex[2 * i + 1]));
        return bytes;
    }

    /// <summary>The value of a lower-case hexadecimal digit.</summary>
    public static int GetHexVal(char digit) => digit <= '9' ? digit - '0' : digit - 'a' + 10;

    public static string SHA256(string text) => Digest(HashAlgorithmName.SHA256, text);

    public static string SHA1(string text) => Digest(HashAlgorithmName.SHA1, text);

    [return: NotNullIfNotNull(nameof(message))]
    public static byte[]? Encrypt(byte[]? message)
    {
        if (message is null or [])
            return message;

        using var aes = CreateCipher();
        return aes.EncryptCbc(message, ConvertFromHex(A_KEY));
    }

    /// <exception cref="CryptographicException">The message is damaged or was ciphered with another key.</exception>
    [return: NotNullIfNotNull(nameof(message))]
    public static byte[]? Decrypt(byte[]? message)
    {
        if (message is null or [])
            return message;

        using var aes = CreateCipher();
        return aes.DecryptCbc(message, ConvertFromHex(A_KEY));
    }

    internal static T Cast<T>(object? value) =>
        value is null && default(T) is not null
            ? throw new InvalidCastException($"An empty value is not a {typeof(T).Name}.")
            : (T)value!;

    private static string Digest(HashAlgorithmName algorithm, string text) =>
        ConvertToHex(CryptographicOperations.HashData(algorithm, SerializeToBytes(text + A_KEY)));

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = ConvertFromHex(B_KEY);
        return aes;
    }
}
