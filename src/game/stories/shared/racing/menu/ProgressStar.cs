namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>One of the stars under a level's button.</summary>
public sealed class ProgressStar : Component
{
    public void Show() => Node.LocalScale = Vec2.One;

    public void Hide() => Node.LocalScale = Vec2.Zero;
}

/// <summary>The stars under a level's button.</summary>
public sealed class LevelProgress : Component
{
    public required List<ProgressStar> stars;

    public int Shown { get; private set; }

    /// <summary>More stars than there are pictures show all of them.</summary>
    public int CorrectNumber(int number) => Math.Clamp(number, 0, stars.Count);

    public void ShowStars(int number)
    {
        Shown = CorrectNumber(number);
        foreach (var (star, index) in stars.Select((star, index) => (star, index)))
        {
            if (index < Shown)
                star.Show();
            else
                star.Hide();
        }
    }
}
