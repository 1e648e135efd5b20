namespace NailMiniGame;

/// <summary>The indicator of one step: veiled while it waits, half veiled while it runs, ticked when done.</summary>
public sealed class StageView : Component
{
    internal Image backGroundImage = null!;
    internal SceneObject checkBox = null!;

    public void SetCurrent() => backGroundImage.Alpha = 0.5f;

    public void SetComplete()
    {
        checkBox.SetActive(true);
        backGroundImage.Alpha = 0;
    }
}
