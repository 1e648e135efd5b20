using Default;

namespace Game.UI;

/// <summary>A number that counts from the shown value to a new one, in real time.</summary>
public class Indicator : Component
{
    /// <summary>A change of this size or more takes the whole counting time.</summary>
    private const double LargeChange = 10;

    internal Label text = null!;

    /// <summary>Follows the text's width, plus <see cref="offset"/>, when <see cref="refreshSize"/> is set.</summary>
    internal UiRect? field;
    internal float offset;
    internal bool refreshSize;
    internal float maxAnimationTime = 1;

    /// <summary>Writes a whole number in place of the short notation of amounts.</summary>
    internal bool integer;

    private Tween? counterTween;
    private double currentValue;

    /// <summary>The value shown now; setting it writes it without counting.</summary>
    public double CurrentValue
    {
        get => currentValue;
        set => Set(currentValue = value);
    }

    public void Init()
    {
        currentValue = 0;
        Refresh(0);
    }

    public void Refresh(double value)
    {
        Stop();
        var seconds = (float)Math.Min(Math.Abs(value - currentValue) / LargeChange, 1) * maxAnimationTime;
        counterTween = Tween
            .Value(currentValue, value, seconds, counted => CurrentValue = counted)
            .InRealTime()
            .For(this);
    }

    public void Stop() => counterTween?.Kill();

    /// <summary>Stops and writes a value; the next count still starts where this one was.</summary>
    public void Stop(float value)
    {
        Stop();
        Set(value);
    }

    public virtual void Set(double value)
    {
        text.Text = integer ? value.ToString("F0") : value.ToPostfixNotation(trailingZeros: true);
        if (refreshSize)
            RefreshSize();
    }

    public void RefreshSize() => field?.Size = field.Size with { X = text.PreferredWidth + offset };
}
