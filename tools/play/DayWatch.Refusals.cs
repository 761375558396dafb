namespace Cafe.Tools;

public sealed partial class DayWatch
{
    /// <summary>Refusals: the answer to the tap of the frame, and those that answer nothing.</summary>
    private sealed class Refusals(CafeDay day, Action<string> fault)
    {
        private readonly List<string> answers = [], unanswered = [];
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
                fault($"\"{text}\" floated up beside a tap elsewhere. {Situation()}");
            answers.Clear();
        }

        /// <summary>A warning floated up: in the frame of a tap it may answer it, and in any other it answers nothing.</summary>
        public void Heard(string text) => (tapping ? answers : unanswered).Add(text);

        public void ReportUnanswered()
        {
            tapping = false;
            foreach (var text in unanswered)
                fault($"\"{text}\" floated up, answering no tap. {Situation()}");
            unanswered.Clear();
        }

        private string Situation() => $"Ordered: {Barista.Ordered(day)}. On the counter: {Barista.OnCounter(day)}.";
    }
}
