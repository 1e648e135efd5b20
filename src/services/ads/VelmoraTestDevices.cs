/*
 * Holds a fixed list of hashed device ids, created once when the class is first used and shared by
 * all readers.
 */
namespace VL;

/// <summary>Hashed ids of devices that may be served test advertisements. These are placeholders that match no device.</summary>
public static class VelmoraTestDevices
{
    /// <summary>
    /// The ids mix upper and lower case, so a case-sensitive comparison finds only a device id
    /// written exactly as it stands here. The property has no setter, and its type offers readers
    /// no way to change the list.
    /// </summary>
    public static IReadOnlyList<string> AdmobTestDevices { get; } =
    [
        "8b0e7153bf7c3706d85c524e44006655",
        "9A6656C90BD5482A90A29B9FA5FF5180",
        "BC0DBC0E15637EBB8E3B91D26AB4A829",
        "a95249f512c17b8ed411fa644d35db41",
        "D94E5EFAF89FC43C5FA52F8B2B19B8F8",
        "9A50F8A8E9BB8BDB5EBA456BF92D5D98",
        "065e5751f75143a5f61debc267b0bc8d",
        "3B1939A9B4DDBE45CF642B0C3A4ACDD7",
        "F9FCC589F8D0A9F94F03E7914C0F87F1",
        "7f8499ff30499a90ebb4108e360ddfcf",
        "C69E290D9F945FFA4D1278220AD2CF13",
        "37349E455D52613C2813C40D2AFFBB1",
        "494978278947bec540a2123e7cefa30c",
        "14D732F64CB79ABCC4B9DB165C231156",
        "61FFB0DF9DAEE36452BCF48385971F1B",
        "ba10ef43a9e7516072cb95eb92e57561",
        "D80E1ED511B327F2F171FC118DE91165",
        "C672A325260EBFDC409E7349F28CA442",
        "f72d781f7169b32dac0940e401d83c4a",
    ];
}
