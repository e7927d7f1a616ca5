/*
 * Spends keys on the small chests and adds up what they hold. A chest's tap reaches OpenChest,
 * which pays a key and sends it flying; the chest later reports its coins to CountAllCoins, which
 * runs the counter up. When the last key's chest has been counted out, or the way-on button is
 * clicked, OpenChestCompleted announces the total.
 */
namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

public sealed partial class ChestManager
{
    const float KeyFlightTime = 1.2f;
    const float AdmireTime = 2;

    public required Label keyCounter;
    public required Label coinCounter;
    public required KeyUI keyUiPregab;
    public required Node keyUiParent;

    Routine? increment;
    int allCoins;
    bool completed;

    /// <summary>Once, with the coins of the opened chests. Those from the track only set where the counter starts.</summary>
    public static event Action<int>? OnOpenChestCompleted;

    public int KeysLeft
    {
        get;
        private set => (field, keyCounter.Text) = (value, $"{value}");
    }

    int ShownCoins
    {
        get;
        set => (field, coinCounter.Text) = (value, $"{value}");
    }

    void OpenChest(Chest chest)
    {
        soundManager.PlayChestClick();
        if (KeysLeft == 0 || chest.Open)
            return;

        soundManager.PlayOpenChest();
        KeysLeft--;
        // The key is paid and the chest marked at the tap, not on arrival, so a second tap during
        // the 1.2 second flight costs nothing.
        chest.Open = true;
        // Read after the key is paid: with three keys the first two chests get null and the third
        // ends the finale.
        Action? then = KeysLeft > 0 ? null : CompleteSoon;
        keyUiPregab.Copy(keyUiParent).MoveToPosition(chest.Node.Position, KeyFlightTime, () => chest.OpenChest(then));
        runningCharacter.Clapping();
    }

    void CompleteSoon() => this.AfterRealSeconds(AdmireTime, OpenChestCompleted);

    void CountAllCoins(int coins)
    {
        allCoins += coins;
        // Two routines would both drive the counter. The stopped one never pauses the counting
        // sound, but its successor does.
        increment?.Stop();
        increment = StartRoutine(IncrementCoining(allCoins));
    }

    IEnumerator<Wait> IncrementCoining(int total)
    {
        soundManager.PlayCountCoins();
        while (total > 0 && ShownCoins <= total)
        {
            ShownCoins++;
            yield return Wait.RealSeconds(1f / total);
        }
        soundManager.PauseCountCoins();
        // Whatever the loop left on the counter, it settles on the chests' total.
        ShownCoins = total;
    }

    void OpenChestCompleted()
    {
        // The last key and the button both lead here, and the event must pay once.
        if (completed)
            return;
        completed = true;
        OnOpenChestCompleted?.Invoke(allCoins);
    }
}
