using Bunting.Game.Foundation.Effects;
using Stories.Childrens.Forest.Postcard.Sounds;

namespace Stories.Childrens.Forest.Postcard;

/// <summary>
/// Postcard making on an easel in the forest: the child picks a paper, a frame, a picture and a greeting from four trays,
/// and once each has been changed the tick comes to send the card off with a row of paw prints.
/// </summary>
sealed class PostcardScene : GameScene
{
    const float TabSize = 104;
    const float TabSpacing = 14;
    const float Rim = 22;
    const float SecondsBeforeOk = 1;
    const int EaselOrder = -1;
    const int CardOrder = 60;
    const int DimOrder = 50;
    const float DimDepth = 0.6f, DimSeconds = 0.5f;
    const int PencilOrder = 1;
    const float PencilTilt = 6;
    static readonly Vec2 PencilPlace = (-2.4, -2.85), PencilHit = (2.9, 1.2);

    /// <summary>The middle of the card, left of the view's so that the trays at the right leave it clear.</summary>
    static readonly Vec2 CardMiddle = (-0.9, 0.7);

    static readonly Vec2 BarPlace = (104, -24);
    static readonly Vec2 BarSize = (148, 4 * TabSize + 5 * TabSpacing + 2 * Rim);
    static readonly Vec2 TrayPlace = (-170, 44);
    static readonly Vec2 Card = (128, 128);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapForest, AmbientLocations.Forest);
        var backdrop = stage.Backdrop(Location.Forest, new() { Horizon = 1.2f, Sun = (6.2, 3.6), Dressing = Dressing.Full });
        backdrop.Place("brown_mushrooms", at: (-7.4, -4.5), 0.7f);
        stage.Bind(new PostcardSoundManager());
        stage.Bind(new PostcardDictorManager());

        stage.Sprite(PostcardChoices.EaselArt, CardMiddle + (0, -5.05), EaselOrder);
        var postcard = stage.World.AddChild("Postcard", CardMiddle);
        postcard.LocalScale = Vec2.One * PostcardChoices.CardScale;
        var slots = PostcardChoices.Slots.Select(slot =>
        {
            var sprite = postcard.AddSprite(slot.Blank ?? slot.Choices[0], slot.At, CardOrder + slot.Order);
            sprite.Node.Name = slot.Name;
            sprite.Node.LocalScale = Vec2.One * slot.Scale;
            sprite.Node.SetActive(slot.Blank is not null);
            return sprite;
        }).ToList();
        var paws = PostcardChoices.Paws.Select(at =>
        {
            var paw = postcard.AddSprite(PostcardChoices.PawArt, at.Place, CardOrder + PostcardChoices.PawOrder);
            paw.Node.LocalAngle = at.Degrees;
            paw.Node.LocalScale = Vec2.Zero;
            return paw.Node;
        }).ToList();

        var panel = Panel(stage);
        var look = stage.Add(new PostcardLook
        {
            panel = panel,
            slots = slots,
            preview = postcard.Add(new PreviewSlot()),
            postLoader = stage.Add(new PostLoader()),
            paws = paws,
        });
        var sending = stage.Add(new PostcardAnimation
        {
            fadescreen = stage.Dimmer<Dimmer>(DimOrder, depth: DimDepth, seconds: DimSeconds, margin: 1),
            postcard = postcard,
            paws = paws,
        });
        stage.Missions(new PostcardMission { look = look, postcardAnimation = sending, wellDone = stage.WellDone(Scenes.MapForest) });
        Pencil(stage);
        stage.Add(new DesignHint { touchActivity = stage.Idleness(), panel = panel, pulses = true });

        stage.BirthdayChild(at: (4.4, -4.7), facing: Direction.Left).InPartyHat().Scaled(0.8);
    }

    /// <summary>A pencil on the easel's rail, for a child who wants to tap something while thinking.</summary>
    static void Pencil(Stage stage)
    {
        var pencil = stage.Sprite(PostcardChoices.PencilArt + PostcardChoices.PencilColours[0], PencilPlace, PencilOrder);
        pencil.Node.LocalAngle = PencilTilt;
        pencil.Add(new BoxCollider { Size = PencilHit, IsTrigger = true });
        pencil.Add(new Pencil
        {
            pencilColor = new() { colors = [.. PostcardChoices.PencilColours.Select(colour => PostcardChoices.PencilArt + colour)] },
            image = pencil,
            bounce = pencil.Add(new PreviewSlot()),
        });
    }

    /// <summary>A bar at the left with a tab for each part of the card, each opening its tray at the right, and the tick.</summary>
    static DesignPanel Panel(Stage stage)
    {
        var canvas = stage.Canvas;
        var bar = canvas.AddImage("ui/tray", Anchor.Left, BarPlace, BarSize);
        var column = bar.AddColumn(TabSpacing);
        var tabs = PostcardChoices.Slots
            .Select(slot => canvas.AddTabOpeningTray(column, slot.Choices[^1], slot.Colour, TabSize, TrayPlace, Card)).ToList();

        var ok = canvas.AddRoundButton("tick", Anchor.BottomRight, (-156, 92), size: 150);
        ok.DisabledTint = Color.White.WithAlpha(0.5f);
        ok.Add(new ButtonClickSound());
        var panel = stage.Add(new DesignPanel
        {
            tabs = tabs,
            strip = bar.Sliding(),
            ok = ok.Sliding(new RetractableButton()),
            okAfterSeconds = SecondsBeforeOk,
        });

        // The selection ring grows round the chosen picture.
        var card = DesignPanelTemplates.RingedTemplate(PostcardChoices.DishArt, pictureMargin: 16, ringMargin: -8);
        card.Node.Add(new ButtonClickSound());
        for (var tab = 0; tab < tabs.Count; tab++)
        {
            foreach (var picture in PostcardChoices.Slots[tab].Choices)
                panel.Add(tab, card).picture.Sprite = picture;
        }
        return panel;
    }
}
