/*
 * Checks how FloorPlan routes her round furniture, on a small room with easy numbers and no level
 * loaded. Room builds a fresh plan for the tests, except the walled-in one, which lays its own
 * barrier. Positions on the floor are Vector2 values whose Y is the world's Z, while NextStep and
 * Route take and return Vector3.
 */
using System.Numerics;
using NightBite.Game.Content.Audio;
using NightBite.Game.Girls;

namespace NightBite.Game.Tests.Girls;

public class FloorPlanTests
{
    // A 10 × 10 room with a 2 × 2 box in the middle; the walker keeps 0.5 clear.
    private static FloorPlan Room()
    {
        // With 0.5 kept clear, she may stand from 0.5 to 9.5 on both axes, and the box blocks 3.5
        // to 6.5.
        var plan = new FloorPlan(new Vector2(0f, 0f), new Vector2(10f, 10f), 0.5f);
        plan.AddObstacle(new Vector2(4f, 4f), new Vector2(6f, 6f));
        return plan;
    }

    [Fact]
    public void With_a_clear_line_she_heads_straight_for_the_goal()
    {
        FloorPlan plan = Room();
        // The goal's height of 5 is ignored: the step keeps her own height of 1.
        Assert.Equal(new Vector3(8f, 1f, 2f), plan.NextStep(new Vector3(2f, 1f, 2f), new Vector3(8f, 5f, 2f)));
        Assert.Single(plan.Route(new Vector3(2f, 0f, 2f), new Vector3(8f, 0f, 2f)));
    }

    [Fact]
    public void Behind_furniture_she_heads_for_the_nearest_corner_and_the_route_goes_round()
    {
        FloorPlan plan = Room();
        Vector3 next = plan.NextStep(new Vector3(5f, 0f, 1f), new Vector3(5.2f, 0f, 9f));

        // Round the right of the box is the shorter way, the goal lying a little to the right.
        Assert.Equal(6.52f, next.X, 3);
        // The corner is the box's edge plus the 0.5 clearance plus 0.02: 6 + 0.52 = 6.52 on X and
        // 4 - 0.52 = 3.48 on Z.
        Assert.Equal(3.48f, next.Z, 3);

        List<Vector3> route = plan.Route(new Vector3(5f, 0f, 1f), new Vector3(5.2f, 0f, 9f));
        // Two corners on the right of the box, then the goal itself.
        Assert.Equal(3, route.Count);
        Vector3 from = new(5f, 0f, 1f);
        foreach (Vector3 leg in route)
        {
            Assert.True(plan.Sees(new Vector2(from.X, from.Z), new Vector2(leg.X, leg.Z)), $"{from} to {leg} crosses the box");
            from = leg;
        }
    }

    [Theory]
    [InlineData(5.2f, 5f, 6.52f, 5f)]
    [InlineData(4.9f, 5.8f, 4.9f, 6.52f)]
    [InlineData(-3f, 20f, 0.5f, 9.5f)]
    public void A_goal_in_furniture_or_beyond_the_walls_becomes_the_nearest_free_spot(float x, float z, float freeX, float freeZ)
    {
        FloorPlan plan = Room();
        Vector2 free = plan.NearestFree(new Vector2(x, z));
        Assert.Equal(freeX, free.X, 2);
        Assert.Equal(freeZ, free.Y, 2);
        Assert.True(plan.IsFree(free));
    }

    [Fact]
    public void Walled_in_she_stays_where_she_is()
    {
        var plan = new FloorPlan(new Vector2(0f, 0f), new Vector2(10f, 10f), 0.5f);
        // The barrier reaches past both side walls, so no gap is left between z = 2 and z = 8.
        plan.AddObstacle(new Vector2(-1f, 4f), new Vector2(11f, 5f));
        var at = new Vector3(5f, 0f, 2f);
        Assert.Equal(at, plan.NextStep(at, new Vector3(5f, 0f, 8f)));
    }

    [Fact]
    public void Steering_allocates_nothing()
    {
        FloorPlan plan = Room();
        // A first call outside the measurement lets one-time allocations happen before the count
        // starts.
        plan.NextStep(new Vector3(5f, 0f, 1f), new Vector3(5f, 0f, 9f));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            plan.NextStep(new Vector3(5f + (i * 0.001f), 0f, 1f), new Vector3(5f, 0f, 9f));
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
