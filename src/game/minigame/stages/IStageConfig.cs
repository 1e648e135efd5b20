namespace NailMiniGame;

/// <summary>One step in the making of a nail.</summary>
public interface IStageConfig
{
    /// <summary>The stage on which the player carries the step out.</summary>
    Stage? stage { get; set; }

    void Show(Texture? texture, bool isLastStage);

    /// <summary>The nail after a perfect go at this step.</summary>
    Texture ApplyStage(Texture? texture);
}
