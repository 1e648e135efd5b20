namespace Velmora.Crypto;

/// <summary>The packaged secret that salts key digests and serves as the cipher's initialisation vector.</summary>
public sealed class SecurityKey : DataAsset
{
    public const string ResourcePath = "Velmora/Crypto/SecurityKey";

    /// <summary>32 lower-case hexadecimal digits. Saves made under one key cannot be read under another.</summary>
    internal string KEY = "";
}
