/*
 * Reaches the User Messaging Platform through Java proxies and turns its listener callbacks into
 * tasks. The constructor looks up the activity, the app ID and the consent object; if a step
 * throws or the app ID is missing, UnavailableReason says why and IsAvailable stays false. Callers
 * must check IsAvailable before RequestInfoUpdate or a form, while PrivacyOptionsRequired and
 * Reset cope without the consent object.
 */
namespace Zorvel;

/// <summary>Drives the consent SDK through Java. Requests run on Android's UI thread, as the SDK demands.</summary>
public sealed class AndroidUmpBridge : IUmpBridge
{
    private const string Ump = "com.google.android.ump.";
    private const string AppIdKey = "com.google.android.gms.ads.APPLICATION_ID";
    private const int GetMetaData = 128;
    private const int DebugGeographyEea = 1;
    private const int PrivateMode = 0;

    private readonly IJavaRuntime java;
    private readonly IJavaObject activity = null!;
    private readonly IJavaObject? consentInformation;

    public AndroidUmpBridge(IJavaRuntime java)
    {
        this.java = java;
        try
        {
            activity = java.CurrentActivity();
            // Checked before the consent SDK is touched, so a missing app ID gets its own message
            // instead of an SDK error.
            if (string.IsNullOrEmpty(ReadAppId()))
            {
                UnavailableReason = UmpBridge.MissingAppId;
                return;
            }

            using var platform = java.Class(Ump + "UserMessagingPlatform");
            consentInformation = platform.Ask("getConsentInformation", activity);
        }
        catch (Exception error)
        {
            UnavailableReason = $"UMP SDK not found ({error.Message})";
        }
    }

    public bool IsAvailable => consentInformation != null;

    public string? UnavailableReason { get; }

    public bool PrivacyOptionsRequired
    {
        get
        {
            // Without the consent object the status is null, the comparison fails and the answer
            // is false.
            using var status = consentInformation?.Call<IJavaObject>("getPrivacyOptionsRequirementStatus");
            return status?.Call<string>("name") == "REQUIRED";
        }
    }

    private string? PackageName => activity.Call<string>("getPackageName");

    public Task<string?> RequestInfoUpdate(bool debugAsEea, IReadOnlyList<string>? testDeviceIds) => java.Request(done =>
    {
        using var builder = java.New(Ump + "ConsentRequestParameters$Builder");
        if (debugAsEea)
        {
            using var debugSettings = DebugSettings(testDeviceIds ?? []);
            builder.Call("setConsentDebugSettings", debugSettings);
        }

        using var parameters = builder.Ask("build");
        // One of the two listeners ends the request: null means success, a text means failure. The
        // fallback text matters, because a failure without an error object would otherwise pass
        // null and read as success.
        var onSuccess = java.Proxy(
            Ump + "ConsentInformation$OnConsentInfoUpdateSuccessListener", "onConsentInfoUpdateSuccess", _ => done(null));
        var onFailure = java.Proxy(
            Ump + "ConsentInformation$OnConsentInfoUpdateFailureListener",
            "onConsentInfoUpdateFailure",
            arguments => done(Describe(arguments[0]) ?? "unknown error"));
        consentInformation!.Call("requestConsentInfoUpdate", activity, parameters, onSuccess, onFailure);
    });

    public Task<string?> ShowFormIfRequired() => ShowForm("loadAndShowConsentFormIfRequired");

    public Task<string?> ShowPrivacyOptionsForm() => ShowForm("showPrivacyOptionsForm");

    public int GetTcfInt(string key, int fallback) => ReadPreference("getInt", key, fallback);

    public string GetTcfString(string key) => ReadPreference("getString", key, "");

    public void Reset() => consentInformation?.Call("reset");

    private static string? Describe(object? formError)
    {
        // No error object gives null, which callers read as success; an error with code 3 and
        // message "timeout" becomes "3: timeout".
        using var error = formError as IJavaObject;
        return error == null ? null : $"{error.Call<int>("getErrorCode")}: {error.Call<string>("getMessage")}";
    }

    private string? ReadAppId()
    {
        using var packages = activity.Ask("getPackageManager");
        // Android fills metaData only when this flag is passed.
        using var info = packages.Ask("getApplicationInfo", PackageName, GetMetaData);
        using var metaData = info.Get<IJavaObject>("metaData");
        return metaData?.Call<string>("getString", AppIdKey);
    }

    private IJavaObject DebugSettings(IReadOnlyList<string> testDeviceIds)
    {
        using var builder = java.New(Ump + "ConsentDebugSettings$Builder", activity);
        builder.Call("setDebugGeography", DebugGeographyEea);
        foreach (var id in testDeviceIds)
            builder.Call("addTestDeviceHashedId", id);
        // The caller owns the result and disposes it; only the builder is released here.
        return builder.Ask("build");
    }

    private Task<string?> ShowForm(string method) => java.Request(done =>
    {
        using var platform = java.Class(Ump + "UserMessagingPlatform");
        // This listener also runs after a normal dismissal, with a null error, so one callback
        // covers both success and failure.
        var onDismissed = java.Proxy(
            Ump + "ConsentForm$OnConsentFormDismissedListener", "onConsentFormDismissed", arguments => done(Describe(arguments[0])));
        platform.Call(method, activity, onDismissed);
    });

    private T ReadPreference<T>(string method, string key, T fallback)
    {
        try
        {
            // This is the name of Android's default preferences file, where the consent SDK keeps
            // the TCF keys. ConsentService reads them even when the SDK is unavailable, so a
            // failure here must give the fallback and not throw.
            using var preferences = activity.Ask("getSharedPreferences", PackageName + "_preferences", PrivateMode);
            return preferences.Call<T>(method, key, fallback) ?? fallback;
        }
        catch (Exception)
        {
            // Java throws for a preference of another type.
            return fallback;
        }
    }
}
