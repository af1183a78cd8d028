// The lie of the land, from a height texture.

uniform sampler2D uHeights;
uniform vec4 uField; // its corner, 1 / its size, half a texel

// From 0 to 1 across the field.
vec2 onField(vec2 place) { return (place - uField.xy) * uField.z; }

// The normal, then the height.
vec4 landAt(vec2 place) { return textureLod(uHeights, mix(vec2(uField.w), vec2(1.0 - uField.w), onField(place)), 0.0); }
