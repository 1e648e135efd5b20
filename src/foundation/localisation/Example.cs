namespace Velmora.Localization.Example;

/// <summary>Something to wire a button to when trying translations out.</summary>
public sealed class Example : Component
{
    public void ToggleLanguage() =>
        Localizator.Language =
            Localizator.Language == DeviceLanguage.Russian ? DeviceLanguage.English : DeviceLanguage.Russian;
}
