using Bunting.Game.Foundation.Effects;
using Bunting.Game.Stories.Shared;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionSequence;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence.OpenMainGiftBox;
using Game.Scripts.Game.Stories.Childrens.Giveaways.Other;
using Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;
using Stories.Childrens.Field.CreatingGift;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways;

/// <summary>The presents: the birthday child at the table, two guests on either side, and their boxes in front.</summary>
sealed class GiveawaysScene(Location where) : GameScene
{
    // Just in front of the table, so that the toy in the child's hand is in front of it too.
    static readonly Vec2 BirthdayPlace = (-2.45, -2.75);
    static readonly Vec2 TablePlace = (1.15, -2.7);
    // The inner two stand far enough out for the close-up of the child and the present to leave them out whole.
    static readonly Vec2[] GuestPlaces = [(-5.65, -3.2), (5.6, -3.1), (-7.05, -3.7), (7.05, -3.7)];
    /// <summary>Each half of the dip that cuts between the close-up and the whole party.</summary>
    const float CutSeconds = 0.3f;

    static readonly Vec2[] BoxPlaces = [(-4.05, -5.85), (-1.35, -5.85), (1.35, -5.85), (4.05, -5.85)];

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: where.Map, where.Ambience);
        var ground = new PartyGround(stage, where);
        ground.Rug((0, -2.9)).Scaled(1.15);
        var camera = stage.Camera.Add(new GiveawaysCamera()).SetZoomEase(Ease.OutQuad);
        camera.cut = stage.ScreenDimmer<Dimmer>(underControls: true, seconds: CutSeconds);
        stage.Coins();
        stage.GiftStock();
        stage.Bind(new GiftLoader());

        var present = Presents.OnTable(stage, ground.Table(TablePlace));
        List<OtherGiftBox> boxes =
            [.. BoxPlaces.Select(place => Presents.OnPouffe(stage, ground.Furniture(ground.Picture("pouffe"), place)))];
        stage.Bind(new GiftBoxesManager { mainGiftBox = present, otherGiftBoxes = boxes });
        var kids = stage.Kids();
        stage.Add(new Initialization
        {
            birthdayPositions = stage.Point("Birthday place", BirthdayPlace),
            otherPositions = [.. GuestPlaces.Select(place => stage.Add(new OtherGiftRicipien(), place))],
            characters = [.. kids.Select(kid => Recipients.Equip(kid, stage.Family.BirthdayPerson))],
        });

        var (untie, unwrap, handOut) =
            (new UnpackGiftBoxRibbonMission(), new CleanGiftBoxWrapMission(), new GiveOtherGiftBoxMissions());
        // The first zoom keeps everybody and every present whole; then a cut shows the child and the present alone, and every
        // later zoom keeps the guests whole or out of sight.
        var opening = new StartCutSceneMission
        {
            cameraController = camera,
            zoomPercentOnGiftAndBirthday = 17,
            zoomOnGiftAndBirthdayOffset = (1.2, 0.12),
            zoomPercentOnGift = 59.3f,
            zoomOnGiftOffset = (-0.26, 0.15),
        };
        opening.OnMissionStart += () => ground.Columns.ForEach(speaker => speaker.CyclePlay());
        stage.Missions(
            opening,
            untie,
            unwrap,
            new FinalOpenGiftCutSceneMission
            {
                cameraController = camera,
                zoomPercentOnGiftAndBirthday = 64.6f,
                zoomOnGiftAndBirthdayOffset = (1.1, 0.1),
            },
            new SwapToGiveOtherGiftsMission
            {
                giveawaysCamera = camera,
                leftPoint = stage.Point("Left of the guests", (-7.5, -1.8)),
                rightPoint = stage.Point("Right of the guests", (7.5, -1.8)),
                zoomToOtherCharactersPercent = 23,
            },
            handOut,
            Finale(stage, camera));
        GiveawaysHints.Add(stage, present, boxes, untie, unwrap, handOut);
    }

    static EndCutSceneMission Finale(Stage stage, GiveawaysCamera camera)
    {
        var finale = new EndCutSceneMission
        {
            cameraController = camera,
            zoomResetDuration = 2,
            delayToEnd = 3,
            finalConfetti = stage.Celebration(),
            wellDone = stage.WellDone(Scenes.MainMenu),
        };
        finale.OnConfetti += () =>
        {
            CelebrationTemplate.Hurrah();
            Initialization.BirthdayCharacter.HappyReaction(CharacterState.Joy);
            Initialization.OtherCharacters.ForEach(guest => guest.HappyReaction(CharacterState.Joy));
        };
        return finale;
    }
}
