/*
 * Turns analytics calls into debug lines and discards their arguments, except that SendEvent
 * writes the event name; property values and the user id do not reach the log from here.
 */
namespace VL;

/// <summary>An adapter that only writes debug lines.</summary>
public sealed class DummyAnalytics : AbstractAnalytics
{
    public override VLStructs.AnalyticNetwork GetType() => VLStructs.AnalyticNetwork.Dummy;

    public override void SetUserProperties(IReadOnlyDictionary<string, object> properties) =>
        VLLog.LogDebug("Analytics SetUserProperties");

    public override void SetUserProperty(string title, object value) => VLLog.LogDebug("Analytics SetUserProperty");

    public override void SetCustomerUserID(string id) => VLLog.LogDebug("Analytics SetCustomerUserID");

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null) =>
        VLLog.LogDebug($"Analytics sendEvent {name}");
}
