namespace Stories.Childrens.Beach.Cocktails;

/// <summary>The narrator of the bar, who explains it to the first customer's bartender only.</summary>
public sealed class Dictor : Component
{
    const int MillisecondsBeforeWelcome = 1500;

    int loopsCount;

    public async void KidComming()
    {
        if (loopsCount > 0)
            return;
        await Clock.Delay(MillisecondsBeforeWelcome);
        BasicDictor.SayPhrase(DictorPhrases.quib_hb35);
    }

    public void CocktailIsReadyToBeMade()
    {
        if (loopsCount > 0)
            return;
        BasicDictor.SayPhrase(DictorPhrases.quib_hb36);
        loopsCount++;
    }
}
