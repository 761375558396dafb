/*
 * Runs the consent step of the boot against a scripted Java runtime or the simulated form. The
 * rig's constructor already boots the game, so answers that the boot reads must be set before it.
 * The consent SDK's callbacks then come only from CallBack, and the tests step the host to let the
 * boot take them in. Results are read from the consent service, from the consents ScriptedAds
 * received and from the Java calls written down.
 */
using Zorvel;

namespace Tests;

public class ConsentTests
{
    private readonly ScriptedJava java = new() { Answers = { ["getString"] = "app id", ["getPackageName"] = "cafe" } };

    /// <summary>
    /// "1011" consents although its second character is 0, while the 0 in third place of "1101"
    /// refuses. "11" is too short to hold the later characters and refuses too. Where the rules do
    /// not apply, an empty string still consents.
    /// </summary>
    [Theory]
    [InlineData(0, "", true)]
    [InlineData(1, "1011", true)]
    [InlineData(1, "1101", false)]
    [InlineData(1, "11", false)]
    public void Boot_waits_for_the_form_and_passes_its_answer_to_the_ads(int applies, string purposes, bool consents)
    {
        using var rig = OnAndroid();
        java.CallBack("onConsentInfoUpdateSuccess");
        // Once the update has succeeded the boot has no time limit: half a minute with the form
        // open does not let it go on.
        rig.Host.Run(30);
        Assert.False(rig.Get<IAppState>().IsReady);

        (java.Answers["getInt"], java.Answers["getString"], java.Answers["name"]) = (applies, purposes, "REQUIRED");
        java.CallBack("onConsentFormDismissed", [null]);
        Assert.False(rig.Get<IAppState>().IsReady);
        // The callback alone does not finish the boot; its result is taken up in the next frame.
        rig.Host.Step();

        Assert.Equal((consents, true), (rig.Get<IConsentService>().AdConsent, rig.Get<IConsentService>().PrivacyOptionsRequired));
        Assert.Equal(applies == 1 ? [consents] : [], rig.Ads.Consents);
        Assert.Contains("getSharedPreferences(cafe_preferences, 0)", java.Calls);
        // Only these two Java objects may still be held; the others used on the way must have been
        // released.
        Assert.Equal(["activity", "getConsentInformation"], java.Held);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_update_that_fails_or_takes_too_long_skips_the_form(bool fails)
    {
        // A stored value of the wrong type must read as "does not apply" and not break the boot.
        java.Answers["getInt"] = new InvalidCastException();
        using var rig = OnAndroid();
        if (fails)
            java.CallBack("onConsentInfoUpdateFailure", [null]);

        rig.Host.Run(fails ? 0.1f : 10.1f);
        // This success comes too late, after the boot has gone on, and must not open a form over
        // the game.
        java.CallBack("onConsentInfoUpdateSuccess");
        rig.Host.Run(0.1f);

        Assert.Equal((true, false), (rig.Get<IAppState>().IsReady, rig.Get<IConsentService>().GdprApplies));
        Assert.DoesNotContain(java.Calls, call => call.StartsWith("loadAndShow"));
    }

    [Fact]
    public void The_bridge_says_why_it_is_unavailable_and_passes_test_devices_only_when_debugging()
    {
        var bridge = new AndroidUmpBridge(java);
        bridge.RequestInfoUpdate(false, ["a"]);
        bridge.RequestInfoUpdate(true, ["b"]);
        Assert.Equal(["addTestDeviceHashedId(b)"], java.Calls.Where(call => call.StartsWith("addTest")));

        java.Answers["getConsentInformation"] = new TypeLoadException("gone");
        Assert.Equal("UMP SDK not found (gone)", new AndroidUmpBridge(java).UnavailableReason);
        // getConsentInformation still throws here, so this also shows that the app id is checked
        // first.
        java.Answers["metaData"] = null;
        Assert.Equal(UmpBridge.MissingAppId, new AndroidUmpBridge(java).UnavailableReason);
    }

    [Fact]
    public void The_simulated_form_asks_once_until_it_is_reset()
    {
        var config = FrameworkRig.Defaults with { Ads = FrameworkRig.Defaults.Ads! with { DebugConsentAsEea = true } };
        using var rig = new FrameworkRig(config, options: new() { Describe = info => info with { IsDevelopmentBuild = true } });
        rig.Click("DO NOT CONSENT");
        rig.Restart();
        // A restart makes a new ScriptedAds, so this single entry is the stored refusal passed on
        // by the second boot, with no click needed.
        Assert.Equal([false], rig.Ads.Consents);

        rig.Get<IConsentService>().ShowPrivacyOptions().Forget();
        rig.Click("CONSENT");
        Assert.Equal([false, true], rig.Ads.Consents);

        rig.Get<IConsentService>().ResetConsent();
        rig.Restart();
        Assert.False(rig.Get<IAppState>().IsReady);
    }

    private FrameworkRig OnAndroid() => new(install: builder => builder.RegisterInstance(java));
}
