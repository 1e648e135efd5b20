namespace NailMiniGame;

/// <summary>The indicator of one step: veiled while it waits, half veiled while it runs, ticked when done.</summary>
public sealed class StageView : Component
{
    internal Image backGroundImage = null!;
    internal SceneObject checkBox = null!;

    /// <summary>Shown only while the step runs.</summary>
    internal SceneObject? currentMark;

    public void SetCurrent()
    {
        currentMark?.SetActive(true);
        backGroundImage.Alpha = 0.5f;
    }

    public void SetComplete()
    {
        currentMark?.SetActive(false);
        checkBox.SetActive(true);
        backGroundImage.Alpha = 0;
    }
}
