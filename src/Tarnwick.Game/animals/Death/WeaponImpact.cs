/*
 * ImpactForce becomes the carcass's starting speed and scales its spin.
 */
namespace Tarnwick.Game;

sealed record WeaponImpact(Weapon Weapon, float ImpactForce);
