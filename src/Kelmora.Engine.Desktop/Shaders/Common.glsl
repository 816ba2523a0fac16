// Mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toShadow;
    vec4 eye;        // w: the time in seconds
    vec4 toSun;      // w: the width of a shadow texel in the world
    vec4 sunLight;   // w: the width of a shadow texel in its map
    vec4 skyLight;   // w: the fog at no distance
    vec4 fogColor;   // w: the fog gained by each unit of distance
    vec4 toFill;
};

float fogAt(float distance)
{
    return skyLight.w + distance * fogColor.w;
}

// The corners of one triangle that covers the screen.
vec2 screenCorner(int index)
{
    return vec2(index & 1, index >> 1) * 4.0 - 1.0;
}
