/*
 * Creates each network's wrapper on first request and returns the same object afterwards, so that
 * all formats of a network share its unit ids and SDK.
 */
using static VL.VLStructs;

namespace VL;

/// <summary>Keeps the one wrapper of each network.</summary>
public static class NetworksFactory
{
    private static DummyNetwork? dummy;
    private static AdmobNetwork? admob;
    private static YandexNetwork? yandex;

    public static DummyNetwork GetDummy() => dummy ??= new DummyNetwork();

    /// <summary>
    /// A network without a wrapper gives null, which VLAds.Init skips.
    /// </summary>
    public static NetworkSingleton? GetWrapperFor(AdNetwork network) =>
        network switch
        {
            AdNetwork.Dummy => GetDummy(),
            AdNetwork.Admob => admob ??= new AdmobNetwork(VLProviders.Mediation),
            AdNetwork.Yandex => yandex ??= new YandexNetwork(VLProviders.RegionalAds),
            _ => null,
        };
}
