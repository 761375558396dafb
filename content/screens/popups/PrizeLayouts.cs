/*
 * Builds the chest and the wheel popups. Each lays its parts out on a PopupFrame, then hands the
 * ones that change or move to the popup component through Finish. Parts added later are drawn over
 * earlier ones, so the order of the calls matters as much as the positions.
 */
using Zorvel.UI;

namespace Cafe.Content;

/// <summary>The two popups that reveal a prize.</summary>
public static class PrizeLayouts
{
    public static ChestPopup Chest()
    {
        var frame = new PopupFrame("ChestPopup", "chest.title", 760, 700, Tone.Gold);
        // Rays, then glow, then chest: from back to front.
        var rays = frame.Body.Rays(640).At(0, 110);
        frame.Body.Glow(560).At(0, 110);
        var chest = frame.Body.Icon(380).At(0, 130);
        var reward = frame.Body.Amount("icons/coin", TextStyle.Prize.Sized(84), 500).At(0, -140);
        var action = frame.Body.Button(Tone.Green, 420, 120).Dock(Anchor.Bottom, 0, 8);
        // The reward, 84 * 1.4 = 118 high around -140, covers the same area as the bar at -104 and
        // the hint at -168, so they are not meant to be read together.
        return frame.Finish(new ChestPopup
        {
            Chest = chest.Node,
            ChestGlyph = chest,
            ClosedSprite = Sprites.Get("icons/chest"),
            OpenSprite = Sprites.Get("icons/chest_open"),
            EmptySprite = Sprites.Get("icons/chest_empty"),
            Rays = rays.Node,
            RewardGroup = reward,
            RewardIcon = reward.Emblem,
            RewardLabel = reward.Caption,
            HintLabel = frame.Body.Text(TextStyle.Body, 740).At(0, -168),
            Bar = frame.Body.Bar(Palette.Lilac, 460, 44).At(0, -104),
            ActionButton = action,
            ActionLabel = action.Caption,
        });
    }

    public static SpinWheelPopup Wheel()
    {
        const float Size = 700;
        var frame = new PopupFrame("SpinWheelPopup", "spin.title", 1240, 740, Tone.Purple);
        var stand = frame.Body.Box("Stand", Size, Size).Dock(Anchor.Left, 10, -14);
        // Only the rim is on this layer. The hub and the pointer are children of the stand, so
        // they stay still when the wheel turns.
        var wheel = stand.Layer("Wheel");
        wheel.Icon("ui/wheel_rim", Size);
        stand.Disc(Palette.Cream, 140).Icon("icons/star", 100);

        var side = frame.Body.Column(480, 700, 30).Dock(Anchor.Right);
        side.Icon("icons/coins", 190).Floating(6);
        side.Text("spin.text", TextStyle.Body, 460, lines: 2);
        var free = side.Button(Tone.Green, 440, 128, "spin.free");
        var withAd = side.Button(Tone.Purple, 460, 120, icon: "icons/break");
        // A slice is a disc filled clockwise in part. At 650 across on a rim of 700, it leaves 25
        // of the rim in view all round.
        return frame.Finish(new SpinWheelPopup
        {
            Wheel = wheel,
            SliceTemplate =
                new(() => Kit.Loose("Slice", Size - 50, Size - 50).Add(new Image { Texture = Skin.Disc, Fill = ImageFill.Clockwise })),
            LabelTemplate = new(Prize),
            LabelRadius = 206,
            Pointer = stand.Icon("ui/wheel_pointer", 120).At(Anchor.Top, 0, -22).Node,
            SpinButton = free,
            AdSpinButton = withAd,
            AdSpinLabel = withAd.Caption,
            TimerLabel = side.Text(TextStyle.Note.Sized(32), 460, lines: 2),
        });

        // Y is up, so the amount stands above its icon.
        static RectNode Prize()
        {
            var prize = Kit.Loose("Label", 140, 140);
            prize.Icon(64).At(0, -34);
            prize.Text(TextStyle.Light.Sized(52), 150).At(0, 36);
            return prize;
        }
    }
}
