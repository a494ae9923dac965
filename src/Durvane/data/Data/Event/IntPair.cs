/*
 * Holds two whole numbers whose meaning depends on the table using them.
 */
namespace Durvane.Data.Event;

public sealed record IntPair(int X, int Y);
