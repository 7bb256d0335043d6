/*
 * Kinds of ground; their values index SurfaceHandler's step sounds, so order matters.
 */
namespace Tarnwick.Game;

enum SurfaceType
{
    Snow,
    Ice,
    Wood,
    Stone,
    Metal,
    Concrete,
    Bush,
}
