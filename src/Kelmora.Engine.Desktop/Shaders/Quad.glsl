BETWEEN vec2 inAtlas;
BETWEEN vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 color;

uniform vec4 draw[1];
#define IN_SKY (draw[0].x > 0.5)

void main()
{
    vec4 clip = viewProjection * vec4(position, IN_SKY ? 0.0 : 1.0);
    gl_Position = IN_SKY ? vec4(clip.xy, clip.w * 0.999999, clip.w) : clip;
    inAtlas = place;
    tint = IN_SKY ? color : color * (1.0 - clamp(fogAt(clip.w), 0.0, 1.0));
}

#else
uniform sampler2D atlas;
out vec4 pixel;

void main()
{
    pixel = texture(atlas, inAtlas) * tint;
}
#endif
