// The ground: its colours are broken up by a grain that comes from the place in the world.

#ifdef CRAGGY
#define RELAYED
#endif
// Land's sway is how far it rises or falls to take on the shape of its next coarser level, and its colour that level's normal.
#define STILL
#include "surface.glsl"
#include "field.glsl"

uniform vec4 uBecoming; // how far it has, from 0 to 1, in every channel; below 0 if it carries no next shape

BETWEEN vec3 vWorld;
BETWEEN vec2 vFromEye;
WITHIN vec3 vNormal, vColor, vAmbient, vSun;

#ifdef VERTEX
void main()
{
    Placed placed = placeSurface();
#ifndef CRAGGY
    if (uBecoming.x >= 0.0)
    {
        placed.world.y += aSway * uBecoming.x;
        placed.normal = normalize(mix(placed.normal, aColor.xyz * 2.0 - 1.0, uBecoming.x));
        placed.color = uColor;
        gl_Position = uWorldToClip * vec4(placed.world, 1);
        vHaze = hazeAt(placed.world);
    }
#endif
    vWorld = placed.world;
    vNormal = placed.normal;
#ifdef CRAGGY
    relayView();
#else
    vFromEye = placed.world.xz - uEye.xz;
    vColor = linear(placed.color.rgb);
    vAmbient = vColor * ambientOn(placed.normal);
    vSun = vColor * uLightColor.rgb * (dot(placed.normal, uToLight.xyz) * 0.9 + 0.1);
    // What reaches the shade anyway is lit here, so that the pixels need not ask.
    vAmbient += max(vSun, 0.0) * uLightColor.w;
    vSun *= 1.0 - uLightColor.w;
    placeInShadows(placed.world, vec3(0));
#endif
}
#elif defined(CRAGGY)
// Far mountains have few vertices: their crags come from the height texture, and level strata run across their faces.
// The picture's alpha says how likely snow is to lie, and the crags give it its edge.
void main()
{
    // The mesh's faces cut straight across the mountain's. The strata and crags follow the height that the land has here.
    vec3 world = vec3(vWorld.x, landAt(vWorld.xz).w, vWorld.z);
    // A cliff spans few texels of the heights, whose edges would run straight down it in streaks. The place they are read
    // at wanders with a finer grain that climbs the face, which breaks them into ribs and gullies.
    vec4 grain = texture(uNoise, vec2(world.x - world.z * 0.8, world.y * 1.4 + world.z * 0.3) * 0.012);
    vec3 normal = landAt(world.xz + (grain.rg - 0.5) * 18.0).xyz;
    vec4 strata = texture(uNoise, vec2((world.x + world.z * 0.7) * 0.00022, world.y * 0.0016));
    vec4 crags = texture(uNoise, vec2(world.x - world.z * 0.8, world.y * 0.8 + world.z * 0.5) * 0.0021);
    float steep = saturate(2.6 - normal.y * 2.8);
    normal = normalize(normal + vec3(crags.b - 0.5, 0, crags.a - 0.5) * (0.2 + steep * 1.1));
    // It frays the edges of the woods. Seen from above, a cliff has few texels, which would run down it in streaks: there it
    // takes its colour from a smaller copy, and the strata, crags and grain draw it.
    vec4 cover = textureLod(uMain, vUv + (crags.g - 0.5) * vec2(0.005, -0.004), steep * 2.5);
    float snow = smoothstep(0.0, 1.0, cover.a * (5.0 + crags.g * 14.0) - 5.07);
    float faces = (strata.g + strata.r - 1.0) * 0.36 + (grain.b - 0.5) * 0.2;
    vec3 painted = mix(cover.rgb * (0.83 + crags.g * 0.34 + faces * steep), vec3(0.96, 0.97, 1), snow);
    vec3 light = ambientOn(normal) + uLightColor.rgb * ((1.2 + 1.6 * snow) * smoothstep(0.0, 0.85, dot(normal, uToLight.xyz)));
    oColor = vec4(seenThroughHaze(linear(painted) * light), 1);
}
#else
void main()
{
    vec2 place = vWorld.xz + vWorld.y * vec2(0.6, -0.5);
    vec4 cover = texel();
    vec3 painted = cover.rgb;
#if defined(TEXTURED) && !defined(DISTANT)
    // Close by one looks down between the blades, where it is darker.
    painted *= 1.0 - 0.2 * cover.a * saturate(1.2 - length(vFromEye) * 0.04);
#endif
#if defined(FINE) || !defined(DISTANT)
    vec2 grain = texture(uNoise, place * 0.19).gr - 0.5;
    painted *= 1.0 + grain.x * 0.26 + grain.y * vec3(0.16, 0.12, 0.06);
#endif
#ifdef FINE
    painted *= 1.0 + (texture(uNoise, place.yx * 0.011).g - 0.5) * vec3(0.2, 0.15, 0.1);
    painted *= 1.0 + (texture(uNoise, place.yx * 0.83).g - 0.5) * 0.22;
#endif

    vec3 light = vAmbient + max(vSun, 0.0) * sunshine() + vColor * lampsOn(vWorld, vNormal);
    oColor = vec4(seenThroughHaze(linear(painted) * light), 1);
}
#endif
