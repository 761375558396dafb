/*
 * Checks that two InkOutlines share Graphics.Ink: it outlives the first one disabled and is
 * cleared with the second.
 */
using Cafe;

namespace Tests;

public sealed class InkOutlinesTests
{
    [Fact]
    public void Outlines_stay_until_the_last_user_is_disabled()
    {
        using var host = new HeadlessHost();
        var (first, second) = (Scenes.Persistent.Add<InkOutlines>(), Scenes.Persistent.Add<InkOutlines>());

        second.Enabled = false;
        Assert.NotNull(Graphics.Ink);
        first.Enabled = false;
        Assert.Null(Graphics.Ink);
    }
}
