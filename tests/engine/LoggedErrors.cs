namespace Tests;

internal static class LoggedErrors
{
    /// <summary>Takes the errors logged so far, and holds them against those expected: a piece of each text, in any order.</summary>
    public static void AssertErrors(this HeadlessHost host, params string[] expected)
    {
        List<string> left = [.. host.TakeErrors()];
        var all = string.Join("\n", left);
        foreach (var piece in expected)
        {
            var found = left.FindIndex(error => error.Contains(piece, StringComparison.Ordinal));
            Assert.True(found >= 0, $"No error says \"{piece}\". Logged:\n{all}");
            left.RemoveAt(found);
        }

        Assert.True(left.Count == 0, $"Errors that were not expected:\n{string.Join("\n", left)}");
    }
}
