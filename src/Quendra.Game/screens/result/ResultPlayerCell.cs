namespace Quendra.Scripts.Result;

public sealed partial class ResultPlayerCell : Box
{
    public const float CellHeight = 220;

    public Action<int>? OnClick { get; set; }
    public void SetCell(int characterUid) { }
}
