using Additions.Extensions;
using Bunting.Tools.Runs;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Bunting.Tools.Players;

/// <summary>Whole birthdays at one location, from the main menu and back to it.</summary>
public sealed class Cycle(GameRun run, Playthrough play, Location where)
{
    public const string Prefix = "cycle:";

    static InternalGameCurrency Purse => GameRun.Service<DataContainer>().GameCurrency;

    /// <summary>One birthday that earns coins, and a second that spends some.</summary>
    public void EarnAndSpend()
    {
        Celebrate();

        var (balance, spent) = (Purse.Currency, false);
        Purse.OnCurrencyUpdate += now => (balance, spent) = ((int)now, spent || now < balance);
        Celebrate();
        PlayFailure.Unless(spent, "the second birthday bought nothing");
    }

    /// <summary>One birthday, which must pass through every story of the map and end with more coins on the menu.</summary>
    public void Celebrate()
    {
        play.Plan.Map = where.Map;
        play.Plan.Played.Clear();
        play.PlayUntil(where.Map);
        var stories = SceneDirector.FindAny<UIMediator>()!.SceneButtons
            .Select(button => button.NameOfScene.StringToScenes())
            .ToList();
        play.PlayUntil(where.Giveaways);
        var before = Purse.Currency;
        play.PlayUntil(Scenes.MainMenu);

        Scenes[] road =
            [Scenes.MainMenu, Scenes.Map, Scenes.ChooseLocation, where.Map, .. stories, Scenes.CookingCake, where.Party];
        var missed = road.Except(play.Plan.Played).ToList();
        PlayFailure.Unless(missed.Count == 0, $"the birthday passed by {string.Join(", ", missed)}");
        PlayFailure.Unless(Purse.Currency > before, "the birthday paid no coins");
        run.Run(1);
        var counter = Eyes.Find<Label>(label => label.Text == $"{Purse.Currency}");
        PlayFailure.Unless(counter != null, "the menu does not show the coins");
    }
}
