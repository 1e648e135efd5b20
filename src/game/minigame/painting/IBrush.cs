namespace NailMiniGame;

/// <summary>A polish, plain or patterned.</summary>
public interface IBrush
{
    /// <summary>The colour that it lays on a cell of the nail's texture.</summary>
    Color GetColor(int x, int y);

    Color GetAverageColor();

    Sprite GetIcon();
}
