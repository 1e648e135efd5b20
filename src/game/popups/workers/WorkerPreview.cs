/*
 * Renders the worker of the open department into a texture that serves as the window's background.
 * Show picks or creates the stage, and must come before Dress and React, which need one. React,
 * Restart and Advance share the timer for the bored emotion.
 */
using Data.World;
using Game.Buildings.Customization;
using static Game.Buildings.Customization.WorkerCustomizationShower;

namespace Game.Popups;

/// <summary>The live picture behind the worker window, taken on one off-screen stage for each department.</summary>
internal sealed class WorkerPreview(RawImage background)
{
    private const float StageSpacing = 100;
    private const float StageDepth = -1000;
    private const float BoredAfterSeconds = 10;

    private readonly Dictionary<string, WorkerCustomizationShower> stages = [];
    private RenderTexture? texture;
    private float? secondsSinceChange;

    public WorkerCustomizationShower? Stage { get; private set; }

    public void Show(BuildingInfo department)
    {
        Hide();
        if (!stages.TryGetValue(department.Name, out var stage))
        {
            stage = department.Customization!.WorkerCustomizationShower!.Copy();
            // Stages stand apart along X: the first at 0, the third at 200.
            stage.Owner.Position = new Vector3(StageSpacing * stages.Count, StageDepth, 0);
            stages[department.Name] = stage;
        }

        // The stages share one texture, created on the first Show with the viewport's size at that
        // time.
        background.Texture = texture ??= new RenderTexture(Viewport.Width, Viewport.Height);
        Stage = stage;
        stage.Show(texture);
    }

    public void Hide() => Stage?.Hide();

    /// <summary>Puts the selected row of a category on the worker.</summary>
    public void Dress(CustomizationDataInfo category) => category.Data.Show(Stage!.Worker, category.Selected);

    public void React(EmotionType emotion)
    {
        Stage!.ShowEmotion(emotion);
        secondsSinceChange = 0;
    }

    public void Restart()
    {
        Stage?.RefreshAnimations();
        Stage?.RefreshCustomerParts();
        secondsSinceChange = 0;
    }

    /// <summary>A worker who is left alone shows her boredom, once.</summary>
    public void Advance(float seconds)
    {
        // Null stays null when seconds are added and is not above the limit, so the emotion cannot
        // repeat until React or Restart sets 0. Exactly 10 seconds does not trigger it yet.
        if ((secondsSinceChange += seconds) is not > BoredAfterSeconds)
            return;
        secondsSinceChange = null;
        Stage?.ShowEmotion(EmotionType.Inactivity);
    }

    public void Release() => texture?.Release();
}
