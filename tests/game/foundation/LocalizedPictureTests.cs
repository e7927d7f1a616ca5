/*
 * Checks that a localized sprite starts on its default and changes once Languages is given a
 * language listed for another picture.
 */
using Additions.ImageLocalization;

namespace Bunting.Tests.Game.Foundation;

public sealed class LocalizedPictureTests
{
    [Fact]
    public void A_picture_follows_the_language_and_falls_back_on_its_default() => Isolated.Run(() =>
    {
        using var world = BlankScenes.AtHome();
        var flag = new Node("Flag").Add(new SpriteRenderer());
        flag.Add(new LocalizationImage
        {
            defaultSprite = "ui/flags/english",
            imageTextLocalization = [new("ui/flags/russian", [Languages.Language.Russian])],
        });
        // The list has an entry for Russian alone, so the starting language falls to the default.
        Assert.Equal("ui/flags/english", flag.Sprite!.Name);

        Languages.SetLanguage(Languages.Language.Russian);
        world.Run(1);
        Assert.Equal("ui/flags/russian", flag.Sprite.Name);
    });
}
