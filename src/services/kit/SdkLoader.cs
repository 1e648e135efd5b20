namespace VL;

/// <summary>Starts the services kit from the loading scene.</summary>
public sealed class SdkLoader : Component
{
    protected override void OnStart() => VLSdk.Init(new VLConfig { LogLevel = VLStructs.LogLevel.Info });
}
