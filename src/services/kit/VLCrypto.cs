/*
 * Hashes a text's UTF-8 bytes with SHA-256, so equal texts give the same 64 characters on every
 * run.
 */
using System.Security.Cryptography;
using System.Text;

namespace VL;

/// <summary>Hashes as lower-case hexadecimal text.</summary>
public static class VLCrypto
{
    public static string GetSHA256(string text) => GetHexStringFromHash(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string GetHexStringFromHash(byte[] hash) => Convert.ToHexStringLower(hash);
}
