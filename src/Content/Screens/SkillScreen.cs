/*
 * Builds two pieces of skill UI and hands their parts to the components that run them. Build lays
 * out the popup: a stage for the chosen skill at the top and, through AddEntry, a row of cards
 * below. AddDiveButton makes the round button for the dive, with a dial for the running time and
 * two alternative contents, free and rewarded. The painted sprites are static and shared by
 * whatever is built. Nothing here reacts to presses or time; it only sets the state that
 * SkillPopup, SkillElement and InGameSkillButton start from.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Tuning;
using Velmora.Model;
using Velmora.UI;
using static System.FormattableString;

namespace Velmora.Content.Screens;

/// <summary>The skill popup, with the chosen skill over a card for each, and the button that fires it in a dive.</summary>
internal static class SkillScreen
{
    private const float CardWidth = 280;
    private const float CardHeight = 500;
    private const float DiveButtonSize = 200;

    /// <summary>
    /// Indexed by a skill's position in Skills.All, so that list must not outgrow this one: a
    /// fourth skill would throw in Build. The x formula there also counts on three, giving -304, 0
    /// and 304 and leaving 24 between cards 280 wide.
    /// </summary>
    private static readonly Hue[] Hues = [Hue.Blue, Hue.Purple, Hue.Gold];

    private static readonly PaintedSprite Highlight = Painter.Sprite(
        CardWidth + 24,
        CardHeight + 20,
        p => p.Solid(Figure.Box(4, 4, CardWidth + 16, CardHeight + 12, 46), Hue.Green.Face)
    );

    private static readonly PaintedSprite Ring = Painter.Icon(p => p.Line(Figure.Circle(50, 50, 43), Color.White, 9));

    /// <summary>
    /// The outline-coloured circle is the track for Ring. Both have radius 43, and at width 11
    /// against 9 the track shows 1 unit past the ring on either side.
    /// </summary>
    private static readonly PaintedSprite Dial = Painter.Icon(p =>
        p.Solid(Figure.Circle(50, 50, 48), Hue.Purple.Face, outline: 0.7f)
            .Line(Figure.Circle(50, 50, 43), Palette.Outline, 11)
    );

    public static SkillPopup Build(UiObject screen)
    {
        var (body, _, close) = screen.AddPopupFrame("SKILLS", 900, 1110);
        var stage = body.AddTile(Hue.Navy, 0, 320, 900, 470);
        stage.AddSparkle(-270, 110, 70);
        stage.AddSparkle(290, 20, 54);
        body.AddLabel("A burst of speed that uses no oxygen!", 0, 36, 42, 860).Plain();
        return screen.Add(
            new SkillPopup
            {
                CloseButton = close,
                SelectedSkillImage = stage
                    .AddIcon(Icons.Skills, 0, 60, 290)
                    .Moving(
                        new()
                        {
                            Bob = 8,
                            Swing = 3,
                            Period = 2.2f,
                        }
                    ),
                SelectedSkillText = stage.AddTag("CHOOSE A SKILL", Hue.Purple, 0, -146, 620, 104),
                SkillElements = [.. Skills.All.Select((skill, i) => AddEntry(body, skill, Hues[i], (i - 1) * 304))],
            }
        );
    }

    public static InGameSkillButton AddDiveButton(UiObject hud, float x, float y)
    {
        var button = hud.AddRoundButton(new Button(), Hue.Purple, Icons.Skills, x, y, DiveButtonSize);
        // The button starts inactive, so it stays out of sight until something activates its
        // owner.
        button.Owner.Active = false;
        var icon = button.Face.FindInChildren<Image>()!;

        // The countdown hangs under the hidden dial, so showing or hiding that one object takes
        // the ring and the text along.
        var running = button.Rect.AddIcon(Dial, size: DiveButtonSize).Hidden().Rect;
        var ring = running.AddFill("Ring").Add(new Image { Sprite = Ring, Fill = ImageFill.Clockwise });

        var free = button.Rect.AddFill("Free");
        var paid = button.Rect.AddFill("Paid");
        paid.Active = false;
        return button.Owner.Add(
            new InGameSkillButton
            {
                Button = button,
                SkillIcon = icon,
                DurationContainer = running,
                DurationImage = ring.Tinted(Palette.Coin),
                DurationText = running.AddLabel("", 0, 8, 96),
                FreeContent = free,
                SkillText = free.AddLabel("SKILL", 0, -96, 38),
                RewardedContent = paid,
                RewardedSkillText = paid.AddLabel("SKILL", 0, -104, 38),
                Face = paid.AddPill(Hue.Green, 0, 110, 250, 64).AddRewardedFace("AGAIN", 0, 0, 30),
            }
        );
    }

    private static SkillElement AddEntry(UiObject body, SkillData skill, Hue hue, float x)
    {
        var card = body.AddCard(x, -274, CardWidth, CardHeight);
        // SkillButton is added to this same object, so the card's own image is what has to catch
        // the press.
        card.Get<Image>().BlocksPointer = true;
        var highlight = card.AddIcon(Highlight, size: CardHeight + 20).Hidden();
        var tile = card.AddTile(hue, 0, 112, 248);
        var plate = card.AddPatch(Palette.Steel, 0, -126, 248, 204);

        // The figures hang on the name, so that they are hidden with it while the skill is locked.
        var name = card.AddLabel("", 0, -90, 46);
        name.Rect.AddTag(
            Invariant($"x{skill.SkillEffectAmount} for {skill.SkillDuration}s"),
            Hue.Navy,
            0,
            -94,
            224,
            60
        );

        // Lies over the same plate as the name and its figures, so the two are alternatives;
        // SkillElement gets both, and neither is hidden here.
        var notice = card.AddRect("Locked", 0, -126);
        notice.AddIcon(Icons.Lock, 0, 44, 84);
        notice.AddLabel(Invariant($"Reach<br>zone {skill.DiscoveryLevelToUnlockSkill}"), 0, -48, 38);
        return card.Add(
            new SkillElement
            {
                SkillData = skill,
                SkillButton = card.Add(new Button()),
                SkillIcon = tile.AddIcon(null, 0, 6),
                SkillText = name,
                SkillSelectedBg = highlight.Owner,
                TextBg = plate,
                UnlocksAtNextLevels = notice,
                QuestionMark = SkillIcons.Unknown,
                NotificationIcon = card.AddBadge(CardWidth / 2 - 22, CardHeight / 2 - 20),
            }
        );
    }
}
