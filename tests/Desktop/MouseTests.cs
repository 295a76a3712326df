/*
 * Checks real mouse input by playing one save twice. It is first played inside the test, to learn
 * where the two parts and the buy button lie on the logical screen, and then in the real program,
 * where a Desk turns those points into pixels. The running game cannot be asked for its state, so
 * the outcome is read from the save file.
 */
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.UI;

namespace Velmora.Tests.Desktop;

public class MouseTests
{
    [DisplayFact]
    public void In_a_letterboxed_window_a_drag_merges_and_a_click_shorter_than_a_frame_buys()
    {
        using var save = SaveFolder.With(grids: [Modules.Engine(1), Modules.Engine(1)], money: 1000);
        Vector2 first = default,
            second = default,
            buy = default;
        save.Play(player =>
        {
            player.ClosePopups();
            (first, second) = (
                Player.ScreenPosition(player.Grid(0).Owner),
                Player.ScreenPosition(player.Grid(1).Owner)
            );
            buy = Player.ScreenPosition(Scene.Find<ModuleButton>()!.Owner);
        });
        using var desk = new Desk(save);
        var game = desk.Open();
        // Much wider than the portrait screen, so there are bars at the sides and a wrong offset
        // or scale would miss the targets.
        desk.Do("windowsize --sync WINDOW 1000 640");

        // Nothing tells an outsider when the yard is ready, so the drag is repeated until it has had its effect.
        Desk.WaitUntil(() =>
            PartsAfter($"{desk.MoveTo(second)} mousedown 1 sleep 0.2 {desk.MoveTo(first)} sleep 0.2 mouseup 1") == 1
        );
        // The merge left one part, so a purchase makes two. With no sleep between press and
        // release, both can fall within one frame.
        Assert.Equal(2, PartsAfter($"{desk.MoveTo(buy)} mousedown 1 mouseup 1"));

        Signals.Send(game, Signals.Terminate);
        Assert.Equal(0, Desk.ExitCode(game));
        // The second part was dropped on the first, so the merged one lies in cell 0.
        Assert.Equal(Modules.Engine(2), save.StoredRecord<GridSaveData>().Parts[0]);
        Assert.DoesNotMatch(" (Error|Exception): ", desk.Log);

        // A pause makes the game save.
        int PartsAfter(string input)
        {
            // The sleep lets the game act on the input before it is paused, and the half second
            // below leaves time for the file to be written.
            desk.Do($"{input} sleep 1");
            desk.Minimise();
            Thread.Sleep(500);
            desk.Restore();
            return save.StoredRecord<GridSaveData>().Types.Values.Count(type => type == ItemType.Part);
        }
    }
}
