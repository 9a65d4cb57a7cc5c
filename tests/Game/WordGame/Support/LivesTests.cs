/*
 * Starts a game in English and in Persian, adds the life component on a canvas of its own and, two
 * frames later, expects the text MAX in both without logged errors.
 */
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Support.Lives;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class LivesTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void FullLivesReadMaxInEitherLanguage(Language language)
    {
        using var game = Driver.Start(new() { Language = language });
        game.Run(() => game.World.Scenes.Add(
            new Canvas { Layer = Dialog.SortingLayer, Order = 5000 }.Holding(new LifeComponent().Owner)));
        game.Frames(2);

        Assert.Contains("MAX", game.Texts);
        Assert.Empty(game.Errors);
    }
}
