namespace Tarnoly.Workbench;

/// <summary>One guest followed from where it is to the street, and its plate until a waiter has cleared it.</summary>
public static class GuestVisits
{
    /// <summary>What the guest paid while it ate, and the seat it left.</summary>
    public sealed record Visit(IReadOnlyList<BigNumber> PaidWhileEating, Seat? Seat, OrderData? Order)
    {
        /// <summary>What its order pays: the price with the multiples of the moment.</summary>
        public BigNumber Bill =>
            Order is { } order ? order.ComputedOrderTotalGetCoin() * (order.GetOrderAddRate() + 1.0f) : BigNumber.ZERO;
    }

    /// <summary>Steps the game until the guest has gone and its seat is clean and free for the next guest.</summary>
    public static Visit FollowToTheDoor(this Playthrough game, Guest guest, double seconds)
    {
        var (seat, order) = (guest.seat, guest.orderData);
        List<BigNumber> paid = [];
        void Count(BigNumber change)
        {
            if (change > 0 && guest.Exists() && guest.state == GuestStateEnum.EAT_DISH)
                paid.Add(change);
        }
        UserEventHolder.ON_COIN_CHANGE.AddListener(Count);
        try
        {
            // A guest that is only walking to its seat orders when it sits.
            game.WaitUntil(
                () =>
                {
                    order = guest.Exists() ? guest.orderData ?? order : order;
                    return !guest.Exists();
                },
                seconds,
                $"the guest to leave ({guest.state})"
            );
            game.WaitUntil(
                () => seat is null or { isVacancyWithoutLockForAllotToGuest: true } || seat.guest != null,
                seconds,
                "its plate to be cleared"
            );
        }
        finally
        {
            UserEventHolder.ON_COIN_CHANGE.RemoveListener(Count);
        }
        return new(paid, seat, order);
    }
}
