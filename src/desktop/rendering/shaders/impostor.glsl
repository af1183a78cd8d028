// A far tree as a card that turns to face the eye, showing the two pictures of its model taken nearest the way it is seen
// from. The pictures keep the model's colours and normals, so the card is lit as leaves are, pixel by pixel, and shaded by
// the shadow map as far as it reaches.

#include "surface.glsl"

// How many pictures go round the model, evenly, the first taken from its +z side.
const float SIDES = 8.0;

uniform sampler2D uNormals;

BETWEEN vec4 vPictures; // where the two pictures are read, and their normals
BETWEEN vec2 vBlend;    // how far the view has turned from the first picture towards the second, and the share drawn
BETWEEN vec2 vShade;    // what of the sun reaches the shade, and how far inside the shadow map the card stands
WITHIN vec3 vTint, vGround, vSky, vSun, vThrough, vToLight;

#ifdef VERTEX
void main()
{
    mat2 turn = mat2(aCopyTurn.y, -aCopyTurn.x, aCopyTurn.x, aCopyTurn.y);
    vec3 root = aCopyPlace.xyz;
    vec2 toEye = uEye.xz - root.xz + vec2(0, 1e-4);
    vec2 across = normalize(vec2(-toEye.y, toEye.x));
    vec3 world = root + vec3(across.x * aPosition.x, aPosition.y, across.y * aPosition.x) * aCopyPlace.w;
    gl_Position = uWorldToClip * vec4(world, 1);
    vHaze = hazeAt(world);

    // The eye and the sun as the model sees them, turned with the copy.
    vec2 seen = toEye * turn, light = uToLight.xz * turn;
    float around = fract(atan(seen.x, seen.y) / 6.2831853 + 1.0) * SIDES;
    float first = floor(around), second = mod(first + 1.0, SIDES);
    vPictures = vec4((first + aUv.x) / SIDES, aUv.y, (second + aUv.x) / SIDES, aUv.y);
    vBlend = vec2(around - first, aCopyTint.a);
    vToLight = vec3(light.x, uToLight.y, light.y);

    float against = saturate(dot(normalize(world - uEye.xyz), uToLight.xyz));
    vTint = aCopyTint.rgb * uColor.rgb;
    vGround = uGroundLight.rgb;
    vSky = uSkyLight.rgb;
    vSun = uLightColor.rgb;
    vThrough = vSun * vec3(0.6, 0.62, 0.25) * (against * against * against);
    // Within the shadow map the card is shaded as the model near by is; beyond it, as a crown that shades itself.
    placeInShadows(world + uToLight.xyz * 0.15, vec3(0));
    vec3 off = vInWideMap - 0.5;
    float inside = saturate(4.0 - 16.0 * max(dot(off.xy, off.xy), off.z * off.z));
    vShade = vec2(mix(0.1, 1.0, uLightColor.w), uShadows.x > 0.0 ? inside : 0.0);
}
#else
void main()
{
    // The same screen pattern as the model's, the other way round, so that where one leaves a pixel the other takes it.
    float dither = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    if (dither < 1.0 - vBlend.y)
        discard;
    vec4 color = mix(texture(uMain, vPictures.xy), texture(uMain, vPictures.zw), vBlend.x);
    // The smaller copies of the pictures average the gaps between leaves into their alpha; a low cut keeps a far crown whole.
    if (color.a < 0.25)
        discard;
    vec3 facing = mix(texture(uNormals, vPictures.xy).xyz, texture(uNormals, vPictures.zw).xyz, vBlend.x);
    vec3 normal = normalize(facing * 2.0 - 1.0);
    vec3 painted = linear(color.rgb * vTint);
    float sunward = saturate(dot(normal, vToLight) * 0.75 + 0.25);
    float lit = mix(0.8, mix(vShade.x, 1.0, sunshine()), vShade.y);
    vec3 light = mix(vGround, vSky, normal.y * 0.5 + 0.5) + (vSun * sunward + vThrough) * lit;
    oColor = vec4(seenThroughHaze(painted * light), 1);
}
#endif
