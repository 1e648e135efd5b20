using Data.PlayerInfo;
using NailMiniGame.Content;
using Velmora.Helpers.Extensions;
using BrushData = NailMiniGame.Content.BrushSpritesContent.BrushData;
using MiniGameInfo = Data.World.MiniGamesInfos.MiniGameInfo;

namespace NailMiniGame;

/// <summary>The stage on which coats are painted, with the polishes and stickers that the player owns.</summary>
public sealed class PaintStage : Stage<PaintConfig>
{
    /// <summary>The share of the nail that must be touched before a coat can be called done.</summary>
    private const float DoneFrom = 0.8f;

    internal ColorButton colorButtonTemplate = null!;

    /// <summary>Starts with no children.</summary>
    internal ToggleGroup colorButtonsContent = null!;

    internal string miniGameInfoKey = "Nails";
    internal ColorContent? brushColorsContent;
    internal BrushSpritesContent? brushSpritesContent;
    internal MaskButton? maskButtonTemplate;
    internal SceneObject? maskButtonContent;
    internal SpriteContent? masksContent;

    /// <summary>The base coat's sticker, which is transparent all over.</summary>
    internal Sprite emptyMask = null!;

    internal Paint paint = null!;
    internal ClickableImage clickable = null!;
    internal Button nextButton = null!;
    internal Button doneButton = null!;

    /// <summary>Tells how to paint, until a stroke of the round has painted.</summary>
    internal SceneObject? hint;

    private List<IBrush>? brushes;
    private List<Sprite>? masks;
    private bool isLastStage;

    public IReadOnlyList<IBrush> Brushes =>
        brushes ??= [.. Owned(brushColorsContent).Concat(Owned(brushSpritesContent)).Select(ToBrush).OfType<IBrush>()];

    public IReadOnlyList<Sprite> Masks => masks ??= [.. Owned(masksContent).OfType<Sprite>()];

    /// <summary>Whether something newly unlocked waits to be shown on the next nail.</summary>
    public bool HasForceContent => ForcedRow is not null;

    public Button DoneButton => isLastStage ? doneButton : nextButton;

    private static MiniGamesInfos Record => User.Current.UserInfo.MiniGames;
    private MiniGameInfo? Info => Data.World.MiniGamesInfos.Instance.Get(miniGameInfoKey);

    /// <summary>The newly unlocked row; none also when the save names one that the catalogues lack.</summary>
    private object? ForcedRow
    {
        get
        {
            if (Info is not { } info || Record.GetNextForce(info) is not { } force)
                return null;
            MiniGameContent?[] catalogues = [masksContent, brushSpritesContent, brushColorsContent];
            var content = Array.Find(catalogues, catalogue => catalogue?.Key == force.Key);
            return force.Value >= 0 && force.Value < content?.RewardRowsLength
                ? content.GetRewardRow(force.Value)
                : null;
        }
    }

    // The palette's own entry, since the client tells polishes apart by identity.
    private IBrush? ForcedBrush => ToBrush(ForcedRow) is { } forced ? Brushes.FirstOrDefault(forced.Equals) : null;

    /// <summary>Has the palettes built afresh from what the player owns by then.</summary>
    public void ResetArrays() => (brushes, masks) = (null, null);

    /// <summary>Draws a coat that shares neither polish nor sticker with those below it; none if there is no such.</summary>
    public IStageConfig? GetRandomStageConfig(Stage stage, params PaintConfig[] below)
    {
        var brushChoice = ForcedBrush is { } forcedBrush ? [forcedBrush] : Brushes;
        var maskChoice = ForcedRow is Sprite forcedMask ? [forcedMask] : Masks;
        var mask = maskChoice.Except(below.Select(coat => coat.Mask)).ToList().GetRandom();
        var brush = brushChoice.Except(below.Select(coat => coat.Brush)).ToList().GetRandom();
        return mask is null || brush is null ? null : new PaintConfig(mask, brush, stage);
    }

    /// <summary>Draws a base coat. A newly unlocked polish is saved for the coat on top.</summary>
    public IStageConfig? GetRandomStageConfigWithEmptyMask(Stage stage)
    {
        var forced = ForcedBrush;
        var brush = Brushes.Where(candidate => !candidate.Equals(forced)).ToList().GetRandom() ?? forced;
        return brush is null ? null : new PaintConfig(emptyMask, brush, stage);
    }

    protected override void OnShow(PaintConfig config, Texture? texture, bool isLastStage)
    {
        ArgumentNullException.ThrowIfNull(texture);
        this.isLastStage = isLastStage;
        stageTexture = texture;
        nextButton.Owner.SetActive(false);
        doneButton.Owner.SetActive(false);
        OnProgressChanged.Invoke(texture, 0);
        OnComplete.AddListener(() => stageCoefficient = paint.GetStageCoefficient());
        paint.Init(texture, config.Brush, OnComplete, OnProgressChanged, OnEmotion);
        paint.SetSpriteMask(config.Mask);
    }

    // Full progress does not end a coat: the player decides when it is even enough.
    protected override void OnStart()
    {
        clickable.OnDragEvent.AddListener(paint.OnClicked);
        nextButton.OnClick.AddListener(OnComplete.Invoke);
        doneButton.OnClick.AddListener(OnComplete.Invoke);
        OnProgressChanged.AddListener((_, progress) => DoneButton.Owner.SetActive(progress >= DoneFrom));
        // The player has seen how it goes, and the brush may be left where the hint stands.
        OnProgressChanged.AddListener(
            (_, progress) =>
            {
                if (progress > 0)
                    hint?.SetActive(false);
            }
        );
        OnProgressChanged.Invoke(stageTexture, 0);

        var palette = colorButtonsContent.Owner;
        foreach (var brush in Brushes)
        {
            var button = colorButtonTemplate.Copy(palette);
            button.Init(brush, chosen => paint.Brush = chosen, colorButtonsContent, palette.Children.Count == 1);
        }
        if (palette.Get<GridLayout>() is { Columns: > 0 } rows)
            rows.Columns = ColumnsOfEvenRows(Brushes.Count, rows.Columns);
    }

    /// <summary>As few rows as a row of <paramref name="most"/> allows, which differ by one bottle at most, so that
    /// none is left nearly alone on the last.</summary>
    private static int ColumnsOfEvenRows(int count, int most)
    {
        var rows = Math.Max(1, (count + most - 1) / most);
        return Math.Max(1, (count + rows - 1) / rows);
    }

    private static IBrush? ToBrush(object? row) =>
        row switch
        {
            Color color => new ColorBrush(color),
            BrushData pattern => new TextureBrush(pattern.brushSprite.Texture!, pattern.brushIcon),
            _ => null,
        };

    private List<object> Owned(MiniGameContent? content)
    {
        var granted = Info is { } info ? Record.GetRewards(info) : null;
        return content?.GetAllAvailable(granted?.GetValueOrDefault(content.Key)) ?? [];
    }
}
