using Velmora.Content.Models;
using Velmora.Content.Screens;
using Velmora.Content.Sprites;
using Velmora.Model;
using Velmora.Tutorial;
using Velmora.Tutorial.StepSystem;
using Velmora.Tutorial.StepSystem.Sequences;
using Velmora.Tutorial.StepSystem.Steps.InGameSteps;
using Velmora.Tutorial.StepSystem.Steps.MenuSteps;
using Velmora.Tutorial.StepSystem.Steps.OfflineEarningsSteps;
using Velmora.Tutorial.StepSystem.Steps.SkillSteps;
using Velmora.Tutorial.StepSystem.Steps.UpgradeSteps;
using Velmora.UI;

namespace Velmora.Content.Tutorials;

/// <summary>The lessons, step by step, and what they show. It points into the screens, so it is built after them.</summary>
internal static class TutorialScene
{
    // Turns of the hand, for targets near the right and the bottom edge.
    private const float FromLowerLeft = -75;
    private const float FromLeft = -138;
    private const float FromRight = 52;
    private const float FromAbove = 148;

    private static readonly Vector2 BelowNextRow = new(0, -70);

    // Left of the slots' level tags, and low enough to stay below the counters when the hand reaches the highest slot.
    private static readonly Vector2 LeftOfTheTags = new(-120, -60);

    // Over the submarine's middle, left of the lines to its tags, which stand between it and the column of menu buttons.
    private static readonly Vector2 OverTheHull = new(-260, 0);

    // Off the column of menu buttons, in the gap between the engines' tags and the body's, both of which a caption
    // beside the top button would cover.
    private static readonly Vector2 BetweenTheTags = new(-285, 247);

    private static readonly PortraitSprite Chest = new(320, ChestModels.Chest) { Turn = new(14, 20, 0) };

    public static void Build(SceneObject root)
    {
        var shade = AddOverlay(root, SortingOrders.TutorialShade, new BackgroundBlacken());
        AddOverlay(root, SortingOrders.TutorialBlocker, new InputBlocker());
        var water = root.AddScreen("Dive lessons", SortingOrders.TutorialHandBehindPopups);
        // Beside the arrow that shows the way to the chests.
        var finger = water.AddRect("Finger", 200, -220);
        HandRig.Build(root);

        var hud = Find<InGamePanel>(root);
        root.AddChild("Tutorials")
            .Add(
                new TutorialStepController
                {
                    Sequences =
                    [
                        new MergeOnGridSequence
                        {
                            Steps =
                            [
                                BuyEngine(hud),
                                BuyEngine(hud),
                                new MergeModuleOnGridStep { CaptionShift = LeftOfTheTags },
                                new AssembleStep { CaptionShift = LeftOfTheTags },
                                Go(hud),
                            ],
                        },
                        new MergeOnSubMarineSequence
                        {
                            Steps =
                            [
                                new SpawnMysteryBoxStep(),
                                new OpenBoxStep { FocusImage = AddChest(shade), CaptionShift = LeftOfTheTags },
                                new MergeModuleOnSubMarineStep { CaptionShift = LeftOfTheTags },
                                Go(hud),
                            ],
                        },
                        new BoostSequence { Steps = [new BoostStep { HandPoint = finger }] },
                        new PressureWarningSequence
                        {
                            Steps = [new PressureWarningStep { TutorialHandPoint = finger }],
                        },
                        new RotateSequence { Steps = [Rotate(water.AddRect("Swerve", 0, -380))] },
                        new UpgradeSequence { Steps = [Upgrade(Find<ModuleUpgradeViewElement>(root))] },
                        OfflineEarnings(hud.OfflineEarningsButton.Button, Find<OfflineEarningsPopup>(root)),
                        Skills(hud.SkillButton.Button, Find<SkillPopup>(root)),
                        new UseSkillSequence { Steps = [UseSkill(hud.InGameSkillButton.Button)] },
                    ],
                }
            );
        LegacyHints.Build(root);
    }

    private static BuyModuleStep BuyEngine(InGamePanel hud) =>
        new(HandOn(hud.BuyPartButton, 134, -4, FromRight))
        {
            PartType = PartType.Engine,
            FocusImage = AddHalo(hud.BuyPartButton),
        };

    private static GoStep Go(InGamePanel hud) =>
        new(HandOn(hud.GoButton, -120, -4, FromLeft)) { FocusImage = AddHalo(hud.GoButton) };

    private static RotateStep Rotate(UiObject water) =>
        new()
        {
            Arrow = water.AddImage(TutorialSprites.SwerveArrow, 0, 0, 640, 150).Hidden().Owner,
            LeftPoint = water.AddRect("Left", -190),
            RightPoint = water.AddRect("Right", 190),
        };

    private static UpgradeModuleStep Upgrade(ModuleUpgradeViewElement row) =>
        new(HandOn(row.Face.Button, -112, -44, FromLowerLeft), row.Rect, row.Face.Button);

    private static OfflineEarningsSequence OfflineEarnings(Button menu, OfflineEarningsPopup popup)
    {
        var (upgrade, claim) = (popup.Views[0].UpgradeButton, popup.Views[0].ClaimButton);
        return new()
        {
            Scroll = Find<ScrollView>(popup.Owner),
            Steps =
            [
                new OpenOfflineEarningsStep(HandOnMenu(menu), menu)
                {
                    FocusImage = AddHalo(menu),
                    CaptionShift = OverTheHull,
                },
                // Below the next row, so that the caption stays clear of the row it is about and of that row's buttons.
                new OfflineEarningsUpgradeStep(HandOn(upgrade, -112, -36, FromLowerLeft), upgrade)
                {
                    CaptionShift = BelowNextRow,
                },
                new OfflineEarningsClaimStep(HandOn(claim, -112, -36, FromLowerLeft), claim)
                {
                    CaptionShift = BelowNextRow,
                },
            ],
        };
    }

    private static SkillSequence Skills(Button menu, SkillPopup popup)
    {
        var (first, close) = (popup.SkillElements[0].SkillButton, popup.CloseButton!);
        return new()
        {
            Steps =
            [
                new OpenSkillPopupStep(HandOnMenu(menu), menu)
                {
                    FocusImage = AddHalo(menu),
                    CaptionShift = BetweenTheTags,
                },
                new SelectSkillStep(HandOn(first, 112, 0), first),
                new CloseSkillPopupStep(HandOn(close, -36, -36, FromLowerLeft), close.Rect),
            ],
        };
    }

    private static UseSkillStep UseSkill(Button button) =>
        new(HandOn(button, 76, 0, FromRight), button.Rect, button) { FocusImage = AddHalo(button) };

    private static T Find<T>(SceneObject root)
        where T : Component => root.FindInChildren<T>(includeInactive: true)!;

    private static UiObject AddOverlay(SceneObject root, int sortingOrder, Component overlay)
    {
        var screen = root.AddScreen(overlay.GetType().Name, sortingOrder);
        screen.Add(
            new Image
            {
                Sprite = TutorialSprites.Darkness,
                Alpha = 0,
                BlocksPointer = true,
                Enabled = false,
            }
        );
        screen.Add(overlay);
        return screen;
    }

    /// <summary>Off the button's middle, so that the finger leaves its face to be read.</summary>
    private static UiObject HandOn(Button button, float x, float y, float turn = 0)
    {
        var point = button.Rect.AddRect("Hand point", x, y);
        point.LocalEulerAngles = new(0, 0, turn);
        return point;
    }

    // The column of menu buttons stands beside the tags right of the submarine: the hand comes down from the sky.
    private static UiObject HandOnMenu(Button menu) => HandOn(menu, -20, -12, FromAbove);

    /// <summary>Light from behind the button, which is lifted with it.</summary>
    private static UiObject AddHalo(Button button)
    {
        var halo = AddLight(button.Rect, button.Rect.Size);
        halo.SiblingIndex = 0;
        return halo;
    }

    private static UiObject AddChest(UiObject shade)
    {
        var size = new Vector2(236, 164);
        var focus = AddLight(shade, size);
        var tile = focus.AddTile(Hue.Gold, 0, 0, size.X, size.Y);
        tile.Get<Image>().BlocksPointer = true;
        tile.Add(new GameplayWindow());
        tile.AddIcon(Chest, 0, 8, 190)
            .Moving(
                new()
                {
                    Swing = 4,
                    Pulse = 0.03f,
                    Period = 0.9f,
                }
            );
        return focus;
    }

    private static UiObject AddLight(UiObject parent, Vector2 around)
    {
        var light = parent.AddRect("Light");
        light.Active = false;
        light.AddRays(0, 0, around.X + 420, Hue.Gold.Top.WithAlpha(0.5f));
        light
            .AddImage(Skins.Glow, 0, 0, around.X * 1.5f + 160, around.Y * 1.5f + 160)
            .Tinted(Hue.Gold.Top)
            .Moving(new() { Pulse = 0.06f });
        light.AddSparkle(-around.X / 2 - 30, around.Y / 2 + 14, 62);
        light.AddSparkle(around.X / 2 + 26, around.Y / 2 + 6, 44);
        return light;
    }
}
