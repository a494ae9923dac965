/*
 * Gives a header bid's failure callback the code and message.
 */
namespace Durvane;

public sealed record BidError(string Code, string Message);
