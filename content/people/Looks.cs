/*
 * Describes the cafe's unnamed customers and the people in the street, grouped into lists by the
 * kind of visitor. Each look is a chain of calls that starts with Face and then adds hair,
 * headgear and clothes to the same person, and Look turns it into a template. The lists are filled
 * once, when the class is initialised, so whoever reads them shares the same templates. Customers
 * are written out in full, while passers-by differ only in a few colours and go through one helper
 * that asks for the coarser build.
 */
using static Cafe.Content.Figure;
using static Cafe.Content.Palette;
using static Cafe.Content.Tones;

namespace Cafe.Content;

/// <summary>Everyone who comes to the cafe or walks past it. A look is about one unit tall and faces +Z.</summary>
public static partial class Looks
{
    /// <summary>
    /// None of these wears Orange or Royal, the colours that set the hurried and the VIPs apart
    /// below, so a new look should keep clear of both. Hair under a knitted hat or a cap is given
    /// underHat, as for the sledger, whereas the explorer's hood goes over plain hair. The teacher
    /// and the engineer have no hair call at all, because a headscarf or a turban takes its place.
    /// Ears are switched off under the headscarf, the hood and both kinds of bob, so a change of
    /// hairstyle or headgear may need that argument changed too.
    /// </summary>
    public static IReadOnlyList<Template<Node>> Ordinary { get; } =
    [
        Look("Sledger", person => person.Face(LightSkin).Hair(BrownHair, Hairline.Ragged, underHat: true).BobbleHat(Red, Cream)
            .Clothes(Teal, mittens: Red).Scarf(Cream, Red)),
        Look("Singer", person => person.Face(DarkSkin, lashes: true).Hair(BlackHair, Hairline.Cropped).Puffs().Earrings(Gold)
            .Clothes(Mustard).Collar(Mustard.Lighter(0.25f)).Diamonds(Cream)),
        Look("Florist", person => person.Face(PaleSkin, lashes: true).Hair(BlondHair, Hairline.Swept).Ponytail(Berry)
            .Clothes(Sky, mittens: Pink).Scarf(Pink, White)),
        Look("Grandfather", person => person.Face(RosySkin).Tufts(GreyHair).Glasses(Ink).Moustache(GreyHair, 0.65f, 0.017f)
            .Clothes(Forest, trousers: DarkWood).Neckline(Cream, Forest.Darker(0.2f)).BowTie(Berry)),
        Look("Teacher", person => person.Face(TanSkin, lashes: true, ears: false).Headscarf(Turquoise)
            .Clothes(Cream).Scarf(Turquoise).Buttons(Wood, 0.045f)),
        Look("Carol singer", person => person.Face(PaleSkin).Freckles().Hair(GingerHair, Hairline.Swept).Antlers()
            .Clothes(Berry).Collar(White, 0.022f).Diamonds(White)),
        Look("Gamer", person => person.Face(LightSkin, lashes: true, ears: false).Hair(BlackHair, Hairline.Bob, underHat: true)
            .CatHat(Lilac).Clothes(Mint, mittens: Lilac).Collar(Mint.Lighter(0.4f)).Lines(Plum, 0.19f, -0.03f, 0.03f)),
        Look("Carpenter", person => person.Face(RosySkin).Hair(BrownHair, Hairline.Cropped, underHat: true).Beard(BrownHair).FlatCap(Forest)
            .Clothes(Red).Stripes(Berry.Darker(0.3f), 3).Lines(Berry.Darker(0.3f), 0.05f, -0.06f, 0, 0.06f)),
        Look("Explorer", person => person.Face(BrownSkin, ears: false).Hair(BlackHair, Hairline.Ragged).Hood(Blue, Cream)
            .Clothes(Blue, mittens: Yellow).Lines(Yellow, 0, 0)),
        Look("Skier", person => person.Face(PaleSkin, lashes: true, ears: false).Freckles()
            .Hair(AuburnHair, Hairline.SweptBob, underHat: true).Tresses().BobbleHat(Cream, Green).Clothes(Green, mittens: Cream)
            .Buttons(Cream)),Look("Engineer", person => person.Face(BrownSkin).Beard(BlackHair, 0.025f).Turban(Berry)
            .Clothes(Wood, trousers: Charcoal).Neckline(Sky, DarkWood)),
        Look("Librarian", person => person.Face(TanSkin, lashes: true, ears: false).Hair(BrownHair, Hairline.SweptBob).HairBow(Yellow)
            .Glasses(Berry).Clothes(Pink).Neckline(White).Buttons(Berry)),
    ];

    /// <summary>Orange, anxious and sweating.</summary>
    public static IReadOnlyList<Template<Node>> Hurried { get; } =
    [
        Look("Commuter", person => person.Face(LightSkin, resting: Expression.Worried).Sweating().Hair(BrownHair, Hairline.Ragged).Spikes()
            .Clothes(Orange, trousers: Charcoal).Neckline(White, Orange.Darker(0.2f)).Tie(Navy, swing: 28)),
        Look("Jogger", person => person.Face(BrownSkin, lashes: true, Expression.Worried).Sweating().Hair(BlackHair, Hairline.Cropped)
            .Ponytail(Orange).Sweatband(Orange).Clothes(Orange, sleeves: White).Lines(White, 0, 0)),
        Look("Courier", person => person.Face(RosySkin, resting: Expression.Worried).Sweating()
            .Hair(BlondHair, Hairline.Ragged, underHat: true).Helmet(Orange).Clothes(Orange, mittens: Charcoal)
            .Stripes(White, 2, step: 0.06f).Sash(Charcoal)),];

    /// <summary>Royal purple and gold.</summary>
    public static IReadOnlyList<Template<Node>> Vip { get; } =
    [
        Look("Duchess", person => person.Face(DarkSkin, lashes: true, ears: false).Hair(BlackHair, Hairline.SweptBob).Crown(Red)
            .Clothes(Royal, mittens: White).Collar(White, 0.044f).Sash(Gold, 0.045f)),
        Look("Baron", person => person.Face(RosySkin).Hair(GreyHair, Hairline.Cropped, underHat: true).TopHat(Royal).Moustache(White, 0.85f)
            .Clothes(Royal, mittens: White).Neckline(White, Gold).BowTie(Gold).Badge(Gold, Shapes.Star(0.034f))),
        Look("Film star", person => person.Face(LightSkin, lashes: true, ears: false).Hair(BlondHair, Hairline.SweptBob).Tresses()
            .StarShades().Clothes(Royal, mittens: Gold).Collar(Gold, 0.04f).Buttons(Gold)),
    ];

    /// <summary>
    /// A list of one, in the same form as the other groups, so more critics can be added without a
    /// change of type. This is the only look with the aloof resting face.
    /// </summary>
    public static IReadOnlyList<Template<Node>> Critics { get; } =
    [
        Look("Critic", person => person.Face(PaleSkin, resting: Expression.Aloof).Hair(BlackHair, Hairline.Cropped).Quiff().Monocle()
            .Moustache(BlackHair, 0.9f, 0.009f).Clothes(Charcoal, mittens: White, trousers: Charcoal).Scarf(Magenta, White)),
    ];

    /// <summary>Coarse figures for the street, at under a third of the triangles.</summary>
    public static IReadOnlyList<Template<Node>> PassersBy { get; } =
    [
        PasserBy(LightSkin, BrownHair, Red, Cream, hat: Teal),
        PasserBy(DarkSkin, BlackHair, Mustard, Berry),
        PasserBy(PaleSkin, BlondHair, Blue, Pink),
        PasserBy(TanSkin, BlackHair, Forest, Yellow, hat: Red),
        PasserBy(RosySkin, GreyHair, Plum, Mint),
        PasserBy(BrownSkin, AuburnHair, Turquoise, White, hat: Mustard),
    ];

    /// <summary>
    /// Turns five colours into a whole figure. A null hat means a bare head, so the hat can be left
    /// out of the call: the second passer-by has black hair, a mustard coat and a berry collar, and
    /// nothing on top.
    /// </summary>
    private static Template<Node> PasserBy(Color skin, Color hair, Color coat, Color scarf, Color? hat = null) => Look(
        "Passer-by",
        person =>
        {
            // The hair has to know about the hat before the hat is put on, so underHat is worked
            // out from the same argument that decides on the beanie below. The chain's result is
            // dropped here because the calls change the person itself.
            person.Face(skin).Hair(hair, Hairline.Distant, underHat: hat != null).Clothes(coat).Collar(scarf, 0.038f);
            // Both branches return that same person, with a beanie in the hat's colour or as they
            // are. The first passer-by gets a teal one over hair shaped for it.
            return hat is { } wool ? person.Beanie(wool) : person;
        },
        distant: true);
}
