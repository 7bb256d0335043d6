/*
 * Lists the finishes a house can have; Logs comes first, so default means Logs.
 */
namespace Tarnwick.Content;

enum HouseSkin
{
    Logs,
    Boards,
    Stone,
}
