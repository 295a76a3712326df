using ShopSystem;
using Velmora.Content.Models;
using Velmora.Content.Sprites;
using Velmora.Foundation;
using Velmora.Model;

namespace Velmora.Content.Screens;

/// <summary>What the shop and the offers both show.</summary>
internal static class ShopParts
{
    extension(UiObject parent)
    {
        /// <summary>A green button with a label for the price.</summary>
        public (Button Button, Text Price) AddPriceButton(float x, float y, float width, float height = 116)
        {
            var button = parent.AddButton(Hue.Green, x, y, width, height);
            return (button, button.Face.AddLabel("", 0, 0, height * 0.48f, width - 36));
        }

        /// <summary>A crate with a module of each type in it.</summary>
        public void AddModuleCrate(float x, float y, float size)
        {
            var crate = parent.AddRect("Crate", x, y);
            crate.AddIcon(ModuleModels.Icon(PartType.Engine, 3), 0, size * 0.22f, size * 0.56f);
            crate.AddIcon(ModuleModels.Icon(PartType.Body, 2), -size * 0.23f, size * 0.09f, size * 0.44f).Turned(18);
            crate.AddIcon(ModuleModels.Icon(PartType.Head, 4), size * 0.23f, size * 0.1f, size * 0.42f).Turned(-20);
            crate.AddIcon(ShopPictures.Crate, 0, 0, size);
        }

        /// <summary>A light square for each kind of goods in the bundle, with its amount. Returns their row.</summary>
        public UiObject AddGoods(ShopBundle bundle, float x, float y, float size)
        {
            var row = parent.AddRow(x, y, size * 0.08f);
            if (bundle.Modules > 0)
                row.AddGood(bundle.Modules.KiloFormat() + "x", size).AddModuleCrate(0, 0, size * 0.7f);
            row.AddGood(bundle.Tickets.KiloFormat() + "x", size).AddIcon(Icons.Ticket, size: size * 0.68f);
            row.AddGood(bundle.Diamonds.KiloFormat(), size).AddIcon(Icons.Diamonds, size: size * 0.66f);
            return row;
        }

        /// <summary>Returns the place of its picture.</summary>
        public UiObject AddGood(string caption, float size)
        {
            var square = parent.AddTile(Hue.Cream, 0, 0, size, size * 1.14f);
            var picture = square.AddRect("Picture", 0, size * 0.17f);
            square.AddLabel(caption, 0, -size * 0.3f, size * 0.3f, size * 0.8f);
            return picture;
        }
    }
}
