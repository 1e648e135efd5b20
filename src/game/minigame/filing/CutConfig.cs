using SandBox;

namespace NailMiniGame;

/// <summary>One filing job: the frames that take a rough nail to its shape.</summary>
public sealed class CutConfig : DataAsset, IStageConfig
{
    /// <summary>At least one. The last frame of the last step is the finished shape.</summary>
    public CutStepInfo[] Steps = [];

    /// <summary>The outline of the finished shape, shown over the nail.</summary>
    public Sprite ShapeSprite = null!;

    public Stage? stage { get; set; }

    public void Show(Texture? texture, bool isLastStage) => stage!.Show(this, texture, isLastStage);

    /// <summary>The finished shape, which the coats after it are painted on.</summary>
    public Texture Shape => Steps[^1].Sprites[^1].Texture!;

    public Texture ApplyStage(Texture? texture) => Shape.Copy();

    /// <summary>A stretch of filing that the player ends by letting go.</summary>
    public sealed class CutStepInfo
    {
        /// <summary>Where the file stands in each frame, from 0 to 1 across the nail's picture.</summary>
        public Vector2[] FilePositions = [];

        /// <summary>The file's turn in each frame, in degrees.</summary>
        public float[] FileRotations = [];

        public Sprite[] Sprites = [];

        /// <summary>Seconds of holding that the step takes.</summary>
        public float ProgressTime = 3;
    }
}
