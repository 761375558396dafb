/*
 * Shares a picture by turning its path into a content URI, putting that in a send intent and
 * starting a chooser for it; without a Java runtime it gives false at once.
 */
namespace Cafe;

public static class CafeShare
{
    private const string Intent = "android.content.Intent";
    private const int GrantRead = 1;

    /// <summary>Offers a JPEG file on Android's share sheet; false when that could not be opened.</summary>
    public static bool Image(IJavaRuntime java, string path, string? text, string title) => java.IsPresent && Log.Guard(() =>
    {
        using var activity = java.CurrentActivity();
        using var file = java.New("java.io.File", path);
        using var provider = java.Class("androidx.core.content.FileProvider");
        // The authority must match the one that the application's manifest declares for its
        // FileProvider, or getUriForFile throws.
        using var uri = provider.Ask("getUriForFile", activity, App.Info.Identifier + ".cafeshare", file);

        using var intent = java.New(Intent, "android.intent.action.SEND");
        intent.Call("setType", "image/jpeg");
        intent.Call("putExtra", "android.intent.extra.STREAM", uri);
        if (!string.IsNullOrEmpty(text))
            intent.Call("putExtra", "android.intent.extra.TEXT", text);
        // A FileProvider is not exported, so the receiving app can open the URI only with this
        // grant.
        intent.Call("addFlags", GrantRead);

        using var intents = java.Class(Intent);
        using var chooser = intents.Ask("createChooser", intent, title);
        chooser.Call("addFlags", GrantRead);
        activity.Call("startActivity", chooser);
    });
}
