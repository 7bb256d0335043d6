// PENDING

namespace Tarnwick.Engine;

sealed class TileSampler(NavSurface surface)
{
    public NavTile Sample(int x, int z) => surface.Enabled ? new(x, z) : new(x, z);
}
