/*
 * Stages figures in the studio for character pictures: People and Poses lay them out on sheets,
 * while Moods stands five of them along a counter. Figures get their look and animation state from
 * Posed, which spawns them under the studio root. StandAtBar, Spot and AddCounter also build the
 * scene for the ticket pictures, so changing their measurements moves those too.
 */
using Cafe.Content;
using static Cafe.PeopleAnimation;

namespace Cafe.Tools;

/// <summary>Every look and every pose, and how they come across over the counter.</summary>
public static class PeopleShots
{
    private static readonly Template<Node>[] Regulars =
        [Looks.Mabel, Looks.Otto, Looks.Juno, Looks.Felix, Looks.Priya, Looks.Bruno, Looks.Suki, Looks.Theo];

    private static readonly Template<Node>[] Special = [.. Looks.Hurried, .. Looks.Vip, .. Looks.Critics];

    [Shot("people")]
    public static void People(Shot shot)
    {
        (string, IReadOnlyList<Template<Node>>)[] groups =
            [("ordinary", Looks.Ordinary), ("special", Special), ("regulars", Regulars), ("street", Looks.PassersBy)];
        foreach (var (group, looks) in groups)
        {
            shot.Restart();
            // Rounding up splits the looks over two rows: 8 give 4 columns, and 7 also give 4,
            // with one cell empty.
            shot.Studio.Sheet(looks.Select(look => Posed(shot, look, Idle).Node), yaw: 180, sameScale: true, (looks.Count + 1) / 2);
            shot.Snap(group);
        }
    }

    [Shot("poses")]
    public static void Poses(Shot shot)
    {
        // State i wears ordinary look i, so a state added to layer 0 needs an ordinary look at the
        // same index, or the lookup fails.
        var cells =
            PeopleClips.Controller.Layers[0].States.Select((state, i) => (state.Name, Posed(shot, Looks.Ordinary[i], state.Name).Node));
        var sipping = Posed(shot, Looks.Felix, Sit);
        Gesture(sipping, ArmsWipe, 0);
        shot.Studio.Sheet([.. cells, (ArmsWipe, sipping.Node), ("Bag", PaperBag.Template.Build())], yaw: 160, sameScale: true, columns: 6);
    }

    [Shot("moods")]
    public static void Moods(Shot shot)
    {
        AddCounter(shot.Studio);
        string[] moods = [Idle, Wave, CheckTime, CrossedArms, HandsOnHips];
        Template<Node>[] looks = [Looks.Juno, Looks.Ordinary[0], Looks.Hurried[0], Looks.Ordinary[1], Looks.Otto];
        foreach (var (i, mood) in moods.Index())
            StandAtBar(shot, i, looks[i], mood);
        shot.Host.Run(0.9f);
    }

    internal static Node StandAtBar(Shot shot, int spot, Template<Node> look, string mood)
    {
        var figure = Posed(shot, look, mood).Node;
        (figure.LocalPosition, figure.LocalEuler, figure.Scale) = (Spot(spot), new(0, 180, 0), 2);
        figure.Add<PeopleIK>().Look(mood is Idle or Wave ? shot.Studio.Camera.Node.Position : null);
        return figure;
    }

    /// <summary>
    /// Index 2 is the middle, at x = 0; 0 and 4 land at -2.3 and 2.3. The height matches the floor
    /// that AddCounter lays.
    /// </summary>
    internal static Vector3 Spot(int index) => new((index - 2) * 1.15f, -0.45f, 1.55f);

    internal static void AddCounter(Studio studio)
    {
        studio.AddFloor(-0.45f, Palette.Wood);
        var counter = new Model("Counter");
        counter.Box(9, 1, 3.1f, Palette.PaleWood);
        studio.Add(counter.Build(), new(0, -0.45f, -0.65f));
    }

    private static Animator Posed(Shot shot, Template<Node> look, string state)
    {
        var animator = Spawn(look, shot.Studio.Root, 1, PeopleClips.Controller);
        // A cheer starts 35% of the way in, since its picture may be taken without time passing;
        // other states start at their beginning.
        Play(animator, state, 0, normalizedTime: state == Cheer ? 0.35f : 0);
        return animator;
    }
}
