namespace Glowtown.Engine;

/// <summary>The life-cycle methods of a <see cref="Component"/>, by name.</summary>
internal enum Handler
{
    OnCreate,
    OnEnable,
    OnStart,
    OnFixedUpdate,
    OnUpdate,
    OnLateUpdate,
    OnDisable,
    OnDestroy,
    OnAppPause,
    OnAppFocus,
    OnAppQuit,
}
