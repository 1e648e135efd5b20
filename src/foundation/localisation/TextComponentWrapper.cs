namespace Velmora.Localization;

/// <summary>One handle for a text of the interface or of the world.</summary>
public abstract class TextComponentWrapper
{
    public abstract string Text { get; set; }

    public abstract Component Component { get; }

    public abstract bool IsVisible { get; set; }

    /// <summary>Wraps the text on an object; null when it has none.</summary>
    public static TextComponentWrapper? Resolve(SceneObject target)
    {
        // JOIN Label (foundation does this): TextUIWrapper
        return target.Get<WorldText>() is { } text ? new Text3DWrapper(text) : null;
    }

    /// <summary>A text in the world, which draws itself.</summary>
    public sealed class Text3DWrapper(WorldText text) : TextComponentWrapper
    {
        public override string Text
        {
            get => text.Text;
            set => text.Text = value;
        }

        public override Component Component => text;

        public override bool IsVisible
        {
            get => text.Enabled;
            set => text.Enabled = value;
        }
    }
}
