namespace Quendra.Assets;

/// <summary>How the pixels of an ink get their step of its ramp.</summary>
enum Finish { Fixed, Round, Shiny, Flat }

/// <summary>What a letter of a grid stands for.</summary>
/// <param name="Step">The step itself when fixed; otherwise added to the step that the light gives.</param>
/// <param name="Host">The letter whose region and ramp this ink shares, if any.</param>
sealed record Ink(Rgba[] Ramp, Finish Finish, int Step, char? Host = null, float Opacity = 1, bool Glows = false)
{
    public const int Steps = 5;

    public bool IsOutlined => !Glows && Opacity >= 0.5f;

    public Rgba Colour(int step) => Ramp[Math.Clamp(step, 0, Steps - 1)].Faded(Opacity);
}
