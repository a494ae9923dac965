/*
 * Pairs a property with its value, in the order that TrackerController.SetUserProperties reads
 * them.
 */
namespace Durvane.Analytics;

public sealed record USER_PROPERTIES(USER_PROPERTIES_TYPE user_properties, string value);
