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
        if (target.Get<Label>() is { } label)
            return new TextUIWrapper(label);
        return target.Get<WorldText>() is { } text ? new Text3DWrapper(text) : null;
    }

    /// <summary>A text of the interface.</summary>
    public sealed class TextUIWrapper(Label label) : TextComponentWrapper
    {
        public override string Text
        {
            get => label.Text;
            set => label.Text = value;
        }

        public override Component Component => label;

        public override bool IsVisible
        {
            get => label.Enabled;
            set => label.Enabled = value;
        }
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
