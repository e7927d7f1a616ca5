namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

public sealed partial class ShipController
{
    /// <summary>The splash of a sinking ship, a cheer's for a pirate and a sorry one for anybody else.</summary>
    public sealed class ShipSoundManager
    {
        public void PlayShipHit(States state)
        {
            switch (state)
            {
                case States.Enemy:
                    PlayPirateHit();
                    break;
                case States.Ally:
                    PlayCivilianHit();
                    break;
            }
        }

        static void PlayPirateHit() => SoundsController.PlaySound(SoundNames.PirateHit);

        static void PlayCivilianHit() => SoundsController.PlaySound(SoundNames.CivilianHit);
    }
}
