using Velmora.Gameplay;

namespace Velmora.Content.Screens;

public static class CoinFlights
{
    // The animator shows its coins at twice their size.
    private const float CoinSize = 44;

    extension(UiObject parent)
    {
        /// <summary>Coins that burst from a start point and fly to a counter's icon, whose picture they take. Add it last, to fly on top.</summary>
        public MovingCoinAnimator AddCoinFlight(Image counterIcon, SceneObject? start = null, int count = 10)
        {
            var flight = parent.AddRect("Coin flight");
            var coins = new SceneObject[count];
            for (var i = 0; i < count; i++)
                coins[i] = flight.AddIcon(counterIcon.Sprite, size: CoinSize).Hidden().Owner;
            var animator = flight.Add(new MovingCoinAnimator { Coins = coins });
            animator.SetTarget(counterIcon.Owner);
            if (start is not null)
                animator.SetInitialTransform(start);
            return animator;
        }
    }
}
