/*
 * Names the user properties; each member's name is sent as it is spelled.
 */
namespace Durvane.Analytics;

public enum USER_PROPERTIES_TYPE
{
    age,
    timeline,
    current_ss,
}
