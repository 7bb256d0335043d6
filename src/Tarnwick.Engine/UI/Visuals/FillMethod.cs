/*
 * Names the directions an Image can fill in, LeftToRight by default.
 */
namespace Tarnwick.Engine;

public enum FillMethod
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}
