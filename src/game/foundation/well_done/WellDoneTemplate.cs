/*
 * Builds the whole well-done panel in code and hands its parts to a WellDone component, which
 * later shows, fills and animates them. The component sits on the canvas, while the box named
 * Panel beneath it starts inactive, and that box's active state is what WellDone.IsShown reads.
 * Result groups also start hidden and are switched on by WellDone's setters. The small helpers
 * below make the repeated pieces: groups, number plates, pictures, stars and the cheering child.
 */
using Additions.Effects;
using Bunting.Game.Metagame.ProgressBars;
using Game.MainMenu;

namespace Orvane.UIUtils;

/// <summary>Draws the well-done panel.</summary>
public static class WellDoneTemplate
{
    /// <summary>Above everything that a story draws.</summary>
    public const int Order = 5000;

    /// <summary>
    /// Where the result groups sit in the content; places inside a group count from here, so the
    /// score plate's (0, 42) is (0, 72) in the content.
    /// </summary>
    static readonly Vec2 Middle = (0, 30);
    static readonly Vec2 CheerPlace = (0, -112);

    /// <summary>Out of the panel's way, to its lower left, where a result needs the middle.</summary>
    static readonly Vec2 StepAside = (-340, -138);
    /// <summary>
    /// Used in two spaces: for the reward in the content, and for the smiles' start in the outer
    /// panel. The content lies 10 higher than the panel's middle, hence the + 10 there: -158
    /// becomes -148. The 85 to the left brings the start to about the plate's left edge.
    /// </summary>
    static readonly Vec2 RewardPlace = (0, -158);

    // Beside the main picture's lower corner, so that neither hides the other.
    static readonly Vec2 AdditionalPlace = (205, -75);

    /// <summary>The panel, bound for injection with all that it needs, and hidden until a mission shows it.</summary>
    public static WellDone WellDone(this Stage stage, Scenes next)
    {
        var canvas = Canvas.Create("Well done", Order, stage.Camera).Node;
        var all = canvas.AddBox("Panel", Palette.Plum.WithAlpha(0.6f)).Stretched().Inactive();
        all.Add(new PointerShield());
        all.AddImage("ui/rays", at: (0, 10), size: (1150, 1150)).Add(new Spin());
        // Added before the content, so that the decor lies behind it.
        var decors = WellDoneDecorTemplate.AddTo(all.Node);
        // Scale 0 is the start of the opening: WellDone.Open grows it to 1.
        var content = all.AddImage("ui/well_done/panel", at: (0, 10)).Scaled(0);
        var header = content.AddImage("ui/well_done/ribbon", at: (0, 226))
            .AddLabel("Well Done!", 52, at: (0, 14), size: (400, 70)).Outlined();
        // WellDone reaches this key through the header label: TryAgain swaps its text_key, and
        // SetHeaderText disables it.
        header.Add(new LanguageTextKey { text_key = "well_done" });

        var points = Group(content, "Points");
        var score = Number(points, "ui/star", (0, 42), 1.45);
        var best = Number(points, "ui/crown", (0, -72), 1);
        var images = Group(content, "Images");
        var stars = Group(content, "Stars");
        var cup = Group(content, "Cup");
        var award = Group(content, "Award");
        var reward = content.AddRect("Progress", at: RewardPlace).Inactive().Node;
        // A child of the outer panel and not of the content, so it keeps a scale of its own: Open
        // sets it to 0, and Celebrate grows it after the count.
        var button = all.AddButton("ui/buttons/next", at: (440, -215), size: (160, 160));
        // Lies in the same parent as the start and end markers, because WellDone copies their
        // local positions onto it.
        var smiles = all.AddRect("Smiles").Add(new ParticleEmitter { Effect = Smiles, PlayOnEnable = false });
        award.AddImage("ui/well_done/coins", at: (0, 30));
        // Any of these being active moves the child aside. The progress reward is left out, as it
        // sits below the middle.
        List<Node> results = [points, images, stars, cup, award];
        // The light and the child get the same shift, so they stay together: the light goes from
        // (0, 58) to (-340, -80), the child from (0, -112) to (-340, -250).
        foreach (var part in Cheer(content, stage.Family.BirthdayPerson))
            part.Node.Add(new StepsAside { results = results, aside = part.Node.LocalPosition + StepAside });

        // The bar takes its new value when the smiles reach it.
        stage.GameProgressBar(canvas, Anchor.Bottom, (0, 68)).delayOnSetProgressView =
            UIUtils.WellDone.ProgressCountSeconds + UIUtils.WellDone.SmileFlightSeconds;

        // Fields that WellDone uses together must match here: recordPlate is the parent of the
        // record label, so hiding it takes the crown and the number away at once.
        return stage.Bind(canvas.Add(new WellDone
        {
            allPanel = all.Node,
            contentPanel = content.Node,
            goToSceneButton = button.LeadingTo(next),
            mainAnimation = button.Add(new MainAnimation { startOnEnable = false, targetScale = 1.14f }),
            decors = decors,
            headerText = header,
            customText = content.AddLabel("", 30, at: (0, 152), size: (500, 40)).Inactive(),
            points = points,
            current = score,
            record = best,
            recordPlate = best.Node.Parent!,
            images = images,
            mainImage = Picture(images, Vec2.Zero, (380, 250)),
            additionalImage = Picture(images, AdditionalPlace, (170, 140)),
            stars = stars,
            resultStars = [Star(stars, (-165, -14), 1.4, 12), Star(stars, (0, 22), 1.65, 0), Star(stars, (165, -14), 1.4, -12)],
            cupObj = cup,
            placeText = cup.AddImage("ui/cup", size: (250, 250)).AddLabel("", 76, at: (0, 42)).Outlined(),
            awardObject = award,
            coinsText = Number(award, "ui/coin", (0, -160), 1.3),
            progressRewardObject = reward,
            progressText = Number(reward, "ui/smile", Vec2.Zero, 0.85),
            startPosToMoveParticles = all.AddRect("Smiles start", at: RewardPlace + (-85, 10)).Node,
            targetPosToMoveParticles = all.AddRect("Smiles end", at: (-200, -292)).Node,
            smilePath = smiles,
        }));
    }

    /// <summary>
    /// The duration is that of the flight, so the stream ends as the emitter reaches its target.
    /// </summary>
    static ParticleEffect Smiles => ParticleRecipes.Sparkle with
    {
        Sprites = ["particles/smile"],
        Colors = [],
        Burst = 3,
        Rate = 22,
        Duration = UIUtils.WellDone.SmileFlightSeconds,
        Speed = (0.5, 2),
    };

    static Node Group(Image content, string name) => content.AddRect(name, at: Middle).Inactive().Node;

    /// <summary>
    /// The birthday child cheering in a pool of light, which keeps whatever of the game is dimmed behind it from reading
    /// as part of it.
    /// </summary>
    static Component[] Cheer(Image content, Names child)
    {
        var light = content.AddImage("ui/glow", at: CheerPlace + (0, 170), size: (520, 520)).PassThrough();
        // Two smaller glows inside the first brighten its middle. As its children they follow it
        // aside, so only the outer light is returned.
        foreach (var size in (float[])[380, 260])
            light.AddImage("ui/glow", size: (size, size)).PassThrough().Color = Palette.Cream;
        // The rig is built in world units, and PixelsPerUnit brings it to the panel's scale.
        var rig = content.Node.AddRig(Cast.RigOf(child), CheerPlace, playing: "Joy").Scaled(Sprite.PixelsPerUnit * 0.92);
        rig.WearPartyHat();
        return [light, rig];
    }

    /// <summary>
    /// Returns the label, whose parent is the plate with the icon; the caller relies on that
    /// nesting for recordPlate.
    /// </summary>
    static Label Number(Node group, Sprite icon, Vec2 at, double scale)
    {
        var plate = group.AddImage("ui/plate", at: at + (10, 0), size: (220, 76)).Scaled(scale);
        plate.AddImage(icon, Anchor.Left, (14, 6), (86, 86)).PreserveAspect = true;
        return plate.AddLabel("0", 46, at: (24, 4), size: (140, 56));
    }

    /// <summary>
    /// The room is a limit: the aspect is kept, so a sprite of another shape leaves part of it
    /// empty. SetMainDrawing also reads the main picture's room to fit its copies. Hidden until
    /// ShowPicture gets a sprite.
    /// </summary>
    static Image Picture(Node group, Vec2 at, Vec2 room)
    {
        var image = group.AddBox("Picture", Color.White, at: at, size: room).Inactive();
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>
    /// The empty star carries the place, scale and turn, and is seen as soon as the group is. The
    /// full star inside inherits them and is the node returned, which SetStars switches on; its own
    /// target scale of 1 therefore just covers the empty one.
    /// </summary>
    static Node Star(Node group, Vec2 at, double scale, double angle)
    {
        var star = group.AddImage("ui/star_empty", at: at).Scaled(scale).Turned(angle).AddImage("ui/star").Inactive();
        star.Add(new Scale
        {
            startOnAwake = true,
            loop = false,
            statScele = 1.8f,
            targetScale = 1,
            duration = 0.35f,
            ease = Ease.OutBack,
        });
        return star.Node;
    }

    sealed class Spin : Component
    {
        const float DegreesPerSecond = 8;

        /// <summary>
        /// Scaled by the frame time, so the speed does not depend on the frame rate: 8 degrees a
        /// second make a clockwise turn in 45 seconds.
        /// </summary>
        protected override void Update() => Node.LocalAngle -= DegreesPerSecond * Clock.DeltaTime;
    }
}
