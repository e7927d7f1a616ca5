/*
 * Turns a picture into a pressable loudspeaker with its touch area, note emitter and pulse. The
 * sound manager is bound before the component is added, since the component is handed it through
 * Construct, and bound only once because a stage can have several loudspeakers.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;

namespace Bunting.Game.Metagame.Maps;

/// <summary>The park's loudspeakers, which its party has too.</summary>
public static class MusicalColumnTemplate
{
    static ParticleEffect Notes => ParticleRecipes.Hearts with
    {
        Sprites = ["particles/note"],
        Colors = [Palette.Coral, Palette.Violet, Palette.Sun, Palette.Orange],
        Burst = 2,
        Rate = 4,
        Duration = 1.2f,
        Size = (0.55, 0.8),
    };

    /// <summary>Makes a loudspeaker's picture, already placed and scaled, play when it is pressed.</summary>
    public static InteractiveMusicalColumn MusicalColumn(this Stage stage, SpriteRenderer picture)
    {
        // The peak is worked out below from the scale the picture has now: at 0.9 it is 1.008, and
        // scaling the picture later would not change it.
        stage.BindOnce(() => new FieldMapSoundManager());
        return picture.Touchable(size: (2.2, 3.1), offset: (0, 1.4)).Add(new InteractiveMusicalColumn
        {
            column = picture,
            noteParticles = [picture.Node.AddParticles(Notes, (0, 2.4))],
            targetScale = picture.Node.LocalScale * 1.12f,
            functionOfScale = Ease.OutQuad,
        });
    }
}
