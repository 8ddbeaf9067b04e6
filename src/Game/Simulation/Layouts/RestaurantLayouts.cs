/*
 * Holds the fixed floor plans and looks them up by an id that counts from 1. Each entry gives only
 * a few measures; the RestaurantLayout constructor derives the kitchen, queue, tables, idle points
 * and way points from them. The list is built once, when the class is initialised, and callers
 * share the same instances. Get does no range check of its own, so an id of 0 or 13 fails on the
 * list index.
 */
namespace Ruzo.Simulation;

/// <summary>The floor plans of the twelve restaurants.</summary>
public static class RestaurantLayouts
{
    /// <summary>
    /// The position in the list is the layout id less one, so inserting or reordering entries
    /// changes which restaurant an id means. Rows run from the kitchen towards the street, and
    /// their order fixes the table ids: the first row holds 1 and 2, the last 5 and 6. A row's
    /// height also sets its waiter lanes: a four-seat row at -2.5 has lanes at -2.8 and -1.45, and
    /// both become stops on the aisle. The aisle must clear the stools, 0.82 to either side of a
    /// table: in the first plan they end at -0.33 and 0.93, with the aisle at 0.1.
    /// </summary>
    public static readonly IReadOnlyList<RestaurantLayout> All =
    [
        // Alley Grill
        new(
            aisleX: 0.1f,
            grillsLeftOfCounter: 4,
            queueSide: 1,
            bigDishX: -1.65f,
            signX: 0,
            [new(0.72f, -1.15f, 1.75f), new(-0.8f, -1.15f, 1.75f), new(-2.32f, -1.15f, 1.75f)]
        ),
        // Willow Riverside
        new(
            aisleX: 3.05f,
            grillsLeftOfCounter: 0,
            queueSide: -1,
            bigDishX: -1.65f,
            signX: -1.1f,
            [new(0.72f, -1.15f, 1.35f), new(-0.8f, -1.15f, 1.5f), new(-2.32f, -1.15f, 1.35f)]
        ),
        // Sunny Beach
        new(
            aisleX: 0.3f,
            grillsLeftOfCounter: 2,
            queueSide: -1,
            bigDishX: 2.4f,
            signX: 0.2f,
            [new(0.72f, -1.15f, 1.95f), new(-0.8f, -1.15f, 2.4f), new(-2.32f, -1.15f, 1.95f)]
        ),
        // Bamboo Grove
        new(
            aisleX: -2.1f,
            grillsLeftOfCounter: 4,
            queueSide: 1,
            bigDishX: 2.6f,
            signX: 0,
            [new(0.72f, -0.6f, 2.1f), new(-0.8f, -0.35f, 2.35f), new(-2.32f, -0.6f, 2.1f)]
        ),
        // Lighthouse Harbour
        new(
            aisleX: 0.15f,
            grillsLeftOfCounter: 0,
            queueSide: 1,
            bigDishX: -1.65f,
            signX: 1.1f,
            [new(0.72f, -1.15f, 1.8f), new(-0.68f, -1.15f, 1.8f), new(-2.5f, -1.15f, 1.8f, FourSeats: true)]
        ),
        // Steppe Camp
        new(
            aisleX: 0.3f,
            grillsLeftOfCounter: 3,
            queueSide: -1,
            bigDishX: 2.3f,
            signX: 0,
            [new(0.72f, -1.15f, 1.9f), new(-1.1f, -1.15f, 2.3f, FourSeats: true), new(-2.5f, -1.15f, 1.9f)]
        ),
        // Snow Springs
        new(
            aisleX: 3.05f,
            grillsLeftOfCounter: 4,
            queueSide: -1,
            bigDishX: -1.65f,
            signX: -0.6f,
            [new(0.72f, -1.15f, 1.4f), new(-0.68f, -1.15f, 1.4f), new(-2.5f, -1.15f, 1.4f, FourSeats: true)]
        ),
        // Desert Oasis
        new(
            aisleX: 0.2f,
            grillsLeftOfCounter: 2,
            queueSide: 1,
            bigDishX: -1.65f,
            signX: 0.2f,
            [new(0.72f, -1.15f, 2.1f), new(-1.1f, -1.15f, 1.8f, FourSeats: true), new(-2.5f, -1.15f, 2.1f)]
        ),
        // Skyline Rooftop
        new(
            aisleX: -2.1f,
            grillsLeftOfCounter: 1,
            queueSide: 1,
            bigDishX: 2.7f,
            signX: 0.8f,
            [new(0.72f, -0.65f, 2), new(-0.68f, -0.45f, 2.2f), new(-2.5f, -0.25f, 2.4f, FourSeats: true)]
        ),
        // Ocean Liner
        new(
            aisleX: 0.1f,
            grillsLeftOfCounter: 2,
            queueSide: -1,
            bigDishX: 2.2f,
            signX: 0.1f,
            [new(0.72f, -1.15f, 1.75f), new(-1.1f, -1.15f, 1.75f, FourSeats: true), new(-2.5f, -1.15f, 1.75f)]
        ),
        // Volcano Forge
        new(
            aisleX: 3.05f,
            grillsLeftOfCounter: 1,
            queueSide: -1,
            bigDishX: -1.65f,
            signX: -1.2f,
            [new(0.72f, -1.15f, 1.5f), new(-1.1f, -1.15f, 1.4f, FourSeats: true), new(-2.5f, -1.15f, 1.25f)]
        ),
        // Moon Base
        new(
            aisleX: 0.25f,
            grillsLeftOfCounter: 3,
            queueSide: 1,
            bigDishX: -1.65f,
            signX: 0.2f,
            [new(0.72f, -1.15f, 1.8f), new(-0.68f, -1.15f, 2.35f), new(-2.5f, -1.15f, 1.9f, FourSeats: true)]
        ),
    ];

    /// <param name="layoutId">From 1.</param>
    public static RestaurantLayout Get(int layoutId) => All[layoutId - 1];
}
