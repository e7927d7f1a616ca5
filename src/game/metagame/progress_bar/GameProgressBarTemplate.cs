/*
 * Builds the bar's nodes and wires them to the components that move them. The track carries the
 * three coloured sections and a mask with scrolling stripes; frame, smile, cake and sparkles
 * belong to the bar around it. Nothing here sets a progress value: sections and mask get their
 * real extents when GameProgressBar runs its Init.
 */
namespace Bunting.Game.Metagame.ProgressBars;

/// <summary>Draws the bar that runs from a smile to the birthday cake.</summary>
public static class GameProgressBarTemplate
{
    const string Art = "ui/game_progress#";

    static readonly Vec2 Inside = (416, 36);

    /// <summary>The scene's bar, out of sight until it is shown.</summary>
    public static GameProgressBar GameProgressBar(this Stage stage, Node parent, Anchor anchor, Vec2 at)
    {
        stage.GameData();
        var bar = parent.AddRect("Game progress", anchor, at, (540, 100));
        var track = bar.AddRect("Track", size: Inside);
        var sections = track.Add(new PreviewInitializer
        {
            defaultSection = Section(track, TypeOfProgress.Default, 0xd8eefa, "low"),
            middleSection = Section(track, TypeOfProgress.Middle, 0xd5f3df, "middle"),
            highSection = Section(track, TypeOfProgress.High, 0xffedb8, "high"),
        });
        // Pivoted on its left edge, the mask starts at width 0 and grows to the right. The stripes
        // inside keep the full width, so a wider mask uncovers more of them and does not stretch
        // them.
        var mask = track.AddRect("Fill", Anchor.Left, size: Inside.WithX(0)).Pivoted(Anchor.Left).Add(new ClipMask());
        var stripes = mask.AddImage(Art + "low", Anchor.Left, size: Inside).Pivoted(Anchor.Left).PassThrough();
        stripes.Tiled = true;
        stripes.Add(new TextureMover { image = stripes, moveX = -0.6f });
        bar.AddImage(Art + "frame").PassThrough();
        bar.AddImage("ui/smile", at: (-234, 0)).PassThrough();
        bar.AddImage(Art + "cake", at: (244, 8)).PassThrough();

        // The fill's maxWidth is the stripes' own width, so full progress uncovers them exactly.
        // The sparkles do not play on enable, because GameProgressBar starts them itself, after
        // Show or in Init.
        return stage.Bind(bar.Sliding(new GameProgressBar
        {
            previewInitializer = sections,
            progressFill = track.Add(new ProgressFill
            {
                barMaskRectTransform = mask.UiRect,
                image = stripes,
                maxWidth = Inside.X,
            }),
            particleSystem = bar.AddRect("Sparkles", at: (244, 8)).Add(new ParticleEmitter
            {
                Effect = ParticleRecipes.Twinkle with { Rate = 3, Radius = (0.4, 0.8) },
                PlayOnEnable = false,
            }),
        }));
    }

    static ProgressSection Section(UiRect track, TypeOfProgress type, uint color, string texture)
    {
        // The box stays clear until InitSection gives it anchors and colour; the texture is not
        // drawn here but handed to the fill when its range is reached.
        var box = track.AddBox(type.ToString(), Color.Clear).PassThrough();
        return box.Add(new ProgressSection { sectionImage = box, sectionData = new(type, Color.Hex(color), Art + texture) });
    }
}
