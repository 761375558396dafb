namespace Cafe.Tools;

// Refusals: the answer to the tap of the frame, and those that answer nothing.
public sealed partial class DayWatch
{
    private readonly List<string> answers = [], refusals = [];
    private bool tapping;

    /// <summary>The next frame is that of a tap, and one refusal that floats up in it may be the tap's answer.</summary>
    public void Tapping() => tapping = true;

    /// <summary>
    /// After the frame of a tap: what the tapped thing said, if it shook its head. Whatever else was said answers no tap.
    /// </summary>
    public void Answered(string? said)
    {
        answers.Remove(said ?? "");
        foreach (var text in answers)
            Fault($"\"{text}\" floated up beside a tap elsewhere. {Situation()}");
        answers.Clear();
    }

    /// <summary>A warning floated up: in the frame of a tap it may answer it, and in any other it answers nothing.</summary>
    private void Heard(string text) => (tapping ? answers : refusals).Add(text);

    private string Situation() => $"Ordered: {Barista.Ordered(day)}. On the counter: {Barista.OnCounter(day)}.";

    private void ReportUnanswered()
    {
        tapping = false;
        foreach (var text in refusals)
            Fault($"\"{text}\" floated up, answering no tap. {Situation()}");
        refusals.Clear();
    }
}
