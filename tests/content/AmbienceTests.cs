/*
 * Starts a bar with chosen decor and checks which audio voices result, so the wiring from progress
 * to decor to sound is tested as a whole.
 */
using Cafe;
using Cafe.Content;
using Tests.Stations;

namespace Tests;

public class AmbienceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_open_cafe_has_its_tune_and_its_murmur_and_crackles_once_it_has_a_fireplace(bool bought)
    {
        using var bar = new TestBar(CoffeeMenu.Counter, progress => progress.SetLevel(Decor.Fireplace, bought ? 1 : 0));
        bar.Host.Run(3);

        // Silent voices are left out, as a clip playing at zero volume is not heard.
        var heard = Audio.Voices.Where(voice => voice.Volume > 0).Select(voice => voice.Clip).ToList();
        Assert.Contains(Tunes.Noon, heard);
        Assert.Contains(Cues.Ambience.Clips[0], heard);
        // Checks both ways: crackling with the fireplace, and none without it.
        Assert.Equal(bought, heard.Contains(Cues.FireLoop.Clips[0]));
    }

    [Fact]
    public void The_cat_can_be_reached_from_behind_the_bar_and_purrs()
    {
        using var bar = new TestBar(CoffeeMenu.Counter, progress => progress.SetLevel(Decor.Cat, 1));

        bar.Game.Tap(bar.Game.Station<CafeCat>());

        Assert.Contains(Audio.Voices, voice => Cues.Purr.Clips.Contains(voice.Clip));
    }
}
