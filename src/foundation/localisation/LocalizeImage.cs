using System.Diagnostics.CodeAnalysis;

namespace Velmora.Localization;

/// <summary>Shows a picture per language in the image on its object.</summary>
public sealed class LocalizeImage : Component
{
    /// <summary>Paired by index with <see cref="mSpritesInternal"/>.</summary>
    internal DeviceLanguage[]? mLanguagesInternal;
    internal Sprite?[]? mSpritesInternal;

    /// <summary>The picture of every other language.</summary>
    internal Sprite? mDefaultSprite;

    private Image? mImage;

    /// <summary>The index of the language's picture, or -1.</summary>
    public int HasTranslations(DeviceLanguage language) => Array.IndexOf(mLanguagesInternal ?? [], language);

    /// <summary>Adds the language's picture, or replaces it.</summary>
    public void AddLanguage(DeviceLanguage language, Sprite? sprite)
    {
        CheckLanguages();
        if (HasTranslations(language) is >= 0 and var index)
        {
            mSpritesInternal[index] = sprite;
            return;
        }
        mLanguagesInternal = [.. mLanguagesInternal, language];
        mSpritesInternal = [.. mSpritesInternal, sprite];
    }

    public void RemoveLanguage(DeviceLanguage language)
    {
        CheckLanguages();
        var index = HasTranslations(language);
        if (index < 0)
            return;
        mLanguagesInternal = [.. mLanguagesInternal[..index], .. mLanguagesInternal[(index + 1)..]];
        mSpritesInternal = [.. mSpritesInternal[..index], .. mSpritesInternal[(index + 1)..]];
    }

    /// <summary>Makes sure that both arrays exist and are equally long.</summary>
    [MemberNotNull(nameof(mLanguagesInternal), nameof(mSpritesInternal))]
    public void CheckLanguages()
    {
        mLanguagesInternal ??= [];
        Array.Resize(ref mSpritesInternal, mLanguagesInternal.Length);
    }

    public List<DeviceLanguage> GetNotLocalizedLanguages() =>
        [.. Enum.GetValues<DeviceLanguage>().Except(mLanguagesInternal ?? [])];

    protected override void OnEnable()
    {
        Localizator.OnLanguageChanged.AddListener(UpdateImage);
        UpdateImage();
    }

    protected override void OnDisable() => Localizator.OnLanguageChanged.RemoveListener(UpdateImage);

    private void UpdateImage()
    {
        CheckLanguages();
        mImage ??= Owner.Get<Image>();
        var index = HasTranslations(Localizator.Language);
        mImage?.Sprite = index < 0 ? mDefaultSprite : mSpritesInternal[index];
    }
}
