namespace Quendra.Assets;

/// <summary>Bakes a score into its loop and, if it has one, its intro.</summary>
sealed class ScoreKind : ISourceKind
{
    public string Extension => ".score";

    public void Bake(BakeJob job)
    {
        var score = new Score(job);
        if (score.Loop is not { } loop)
            return;
        var (looped, opening) = score.Piece.Render(loop.Passage, score.Intro?.Passage);
        job.Write(loop.Path + ".wav", WavFile.Encode(looped));
        if (score.Intro is { } intro && opening is not null)
            job.Write(intro.Path + ".wav", WavFile.Encode(opening));
    }
}
