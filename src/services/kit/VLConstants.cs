/*
 * Holds fixed values and settles, on first use, whether the kit lies in a folder beside the
 * program or in the package folder. SDKVersion reads the manifest there again at each access.
 */
namespace VL;

/// <summary>The kit's fixed values.</summary>
public static class VLConstants
{
    /// <summary>The store's share of a price.</summary>
    public const float IAPComission = 0.15f;

    public const string IdsFileName = "vlsdk-config";
    public const string SDKBundle = "com.vl.sdk.";

    /// <summary>
    /// Must stay above IsDevVersion and SDKPath, since static initializers run in the order they
    /// are written.
    /// </summary>
    private static readonly string DevPath = Path.Join(AppContext.BaseDirectory, "VL/SDK/");

    public static string ApiServerUrl => VLSettings.CrossPromoHost;

    public static bool IsDevVersion { get; } = Directory.Exists(DevPath);

    public static string SDKPath { get; } = IsDevVersion ? DevPath : Path.GetFullPath($"Packages/{SDKBundle}");

    /// <summary>The version in the kit's package manifest, when there is one.</summary>
    public static string SDKVersion
    {
        get
        {
            var manifest = Path.Join(SDKPath, "package.json");
            return VersionIn(File.Exists(manifest) ? File.ReadLines(manifest) : []);
        }
    }

    /// <summary>
    /// Keeps the digits and dots after the first colon, so "version": "1.4.2", gives 1.4.2.
    /// </summary>
    internal static string VersionIn(IEnumerable<string> manifest) =>
        manifest.FirstOrDefault(line => line.Contains("version") && line.Contains(':')) is { } found
            ? string.Concat(found.Split(':')[1].Where(letter => char.IsDigit(letter) || letter == '.'))
            : "Unknown";
}
