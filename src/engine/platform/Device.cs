/*
 * Forwards each request to the current host; a vibration, haptic or graphics action that the host
 * leaves null does nothing.
 */
namespace Glowtown.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static DeviceFacts Facts => Runtime.Current.Host.Device;

    public static void Vibrate() => Runtime.Current.Host.Vibrate?.Invoke();

    public static void HapticTap() => Runtime.Current.Host.HapticTap?.Invoke();

    public static void FlushGraphics() => Runtime.Current.Host.FlushGraphics?.Invoke();
}
