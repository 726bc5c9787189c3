/*
 * Treats vectors as equal when they lie less than 0.001 apart, lifting two-dimensional ones to Z 0
 * first.
 */
namespace Kitchen.Tests;

/// <summary>Comparisons that forgive rounding.</summary>
internal static class Near
{
    private const float Tolerance = 1e-3f;

    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"Expected {expected} but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual) => Equal(expected.WithZ(0), actual.WithZ(0));
}
