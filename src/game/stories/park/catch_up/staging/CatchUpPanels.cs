using Orvane;

namespace Stories.Childrens.Field.Catch_up;

/// <summary>The tray of icons of the children to catch, at the top of the screen.</summary>
static class CatchUpPanels
{
    const float IconSize = 104;
    const float Spacing = 14;
    const float Rim = 22;

    static readonly Vec2 TrayPlace = (0, -72);
    static readonly Vec2 TickPlace = (34, -34);
    static readonly Vec2 TickSize = (52, 52);

    /// <summary>The tray, which slides in from the top, and the row that its icons are copied into.</summary>
    public static (Panel Tray, TargetCharactersUIScrollView Icons) TargetsTray(this Stage stage, int count)
    {
        var width = count * (IconSize + Spacing) - Spacing + 2 * Rim;
        var tray = stage.Canvas.AddImage("ui/tray", Anchor.Top, TrayPlace, (width, IconSize + 2 * Rim)).PassThrough();
        var row = tray.AddRow(Spacing);
        return (tray.SlidingPanel(new Panel()), row.Add(new TargetCharactersUIScrollView
        {
            elementPrefab = Icon(tray.Node),
            container = row.Node,
        }));
    }

    /// <summary>The template of an icon: the picture, its tick, and a burst of sparkles, out of the layout and unseen.</summary>
    static TargetCharacterUiElement Icon(Node parent)
    {
        var cell = parent.AddRect("Target", size: (IconSize, IconSize));
        var picture = cell.AddImage("ui/circle", size: (IconSize, IconSize)).PassThrough();
        var tick = cell.AddImage("ui/tick_badge", at: TickPlace, size: TickSize).PassThrough();
        var sparkles = cell.AddRect("Sparkles").Add(new ParticleEmitter { Effect = ParticleRecipes.Sparkle, PlayOnEnable = false });
        cell.Node.SetActive(false);
        return cell.Add(new TargetCharacterUiElement { characterImage = picture, checkmarkImage = tick, particles = sparkles });
    }
}
