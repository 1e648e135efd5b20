namespace VL;

/// <summary>The adapter of one analytics service. A value in a map is a number, a boolean or a text.</summary>
public abstract class AbstractAnalytics
{
    public new abstract VLStructs.AnalyticNetwork GetType();

    public virtual void Init() { }

    /// <summary>Allows or forbids the collection of personal data.</summary>
    public virtual void SetCollectDataAvailable(bool isAvailable) { }

    public virtual void SetUserProperties(IReadOnlyDictionary<string, object> properties)
    {
        foreach (var (title, value) in properties)
            SetUserProperty(title, value);
    }

    public virtual void SetUserProperty(string title, object value) { }

    public virtual void SetCustomerUserID(string id) { }

    public abstract void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null);

    /// <summary>True when the application goes to the background, false when it returns.</summary>
    public virtual void OnPause(bool status) { }
}
