// Blades that stand on the land and take its colour. They are too many and too thin to light pixel by pixel.

#include "surface.glsl"
#include "field.glsl"

WITHIN vec3 vColor;

#ifdef VERTEX
// Bands on the land where something lies, from xy to zw, then the radius of each; those unused have none.
uniform vec4 uPressed[5];

// 0 where the grass lies flat under something, 1 where it stands.
float standing(vec2 root)
{
    float stands = 1.0;
    if (dot(uPressed[4], vec4(1)) > 0.0)
    {
        for (int i = 0; i < 4; i++)
        {
            vec2 from = uPressed[i].xy, along = uPressed[i].zw - from;
            float radius = uPressed[4][i];
            vec2 off = root - from - along * saturate(dot(root - from, along) / max(dot(along, along), 1e-4));
            stands = min(stands, saturate((length(off) - radius) / (radius * 0.4 + 0.01) + 1.0));
        }
    }
    return stands;
}

void main()
{
    // A copy is a tile: its corner, its size as y, the grass's reach as w. Each shifts the pattern by its own amount.
    vec2 root = aCopyPlace.xz + fract(aUv + aCopyTurn) * aCopyPlace.y;
    vec4 land = landAt(root), cover = textureLod(uMain, onField(root), 0.0);
    vec3 world = vec3(root.x, land.w, root.y), away = world - uEye.xyz;
    float range = length(away) / aCopyPlace.w;

    // Where little grows the blades are fewer as well as shorter. Far ones are fewer too, so they widen to fill in.
    float luck = fract(dot(aUv, vec2(171.3, 313.7)));
    float size = saturate((aColor.a - range) / aColor.a * 3.5) * saturate(cover.a * 7.0 - luck * 3.5 - 0.3)
        * standing(root);
    float widened = 1.0 + range * 9.0 * sqrt(min(uUp.w * 1.7, 1.0)) * aNormal.y;
#ifndef FINE
    // A slow machine draws fewer blades, so each is a little broader.
    widened *= 1.0 + 0.3 * aNormal.y;
#endif

    // Further off it also lies lower, or it would hide a hare at the distances from which one is shot.
    vec3 offset = aPosition * (size * (0.3 + 0.7 * cover.a) * (1.0 - 0.55 * smoothstep(6.0, 38.0, length(away))));
    offset += vec3(away.z, 0, -away.x) * (aNormal.x * size * widened * inversesqrt(dot(away.xz, away.xz) + 1e-4));
    cover.g = max(cover.g, cover.r * (1.05 - 0.3 * cover.a)); // what grows from bare soil is still not brown
    vec3 wind = windAt(world) * (aSway * size);
    world += offset + wind;
    gl_Position = uWorldToClip * vec4(world, 1);

    // Blades that a gust bends over catch more of the light, which shows the wind crossing a meadow.
    float against = saturate(dot(normalize(away), uToLight.xyz));
    float facing = saturate(dot(land.xyz, uToLight.xyz) * 0.9 + 0.1) + wind.x * 1.2 + aSway * against * against * 5.0;
    vec3 light = ambientOn(land.xyz) + lampsOn(world, land.xyz) + uLightColor.rgb * (facing * sunshineAt(world, land.xyz));
    // It melts into the land.
    // Flowers, which widen less, fade into it well before their reach, so that a drift has no far edge.
    float melts = aNormal.y * aNormal.y * saturate(range * 1.3) * 0.6 + (1.0 - aNormal.y) * smoothstep(0.3, 0.95, range) * 1.2;
    vec3 own = mix(aColor.rgb * uColor.rgb, vec3(1.04), min(melts, 1.0));
    vec4 haze = hazeAt(world);
    vColor = mix(develop(linear(cover.rgb * own) * light), haze.rgb, haze.a);
}
#else
void main() { oColor = vec4(vColor, 1); }
#endif
