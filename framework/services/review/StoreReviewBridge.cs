namespace Zorvel;

/// <summary>The way to the store's review flow.</summary>
public static class StoreReviewBridge
{
    /// <summary>None when the flow ran to its end, or else what failed. The store alone decides whether its sheet shows.</summary>
    public static Task<string?> Request(IJavaRuntime java) => new AndroidReview(java).Request();
}
