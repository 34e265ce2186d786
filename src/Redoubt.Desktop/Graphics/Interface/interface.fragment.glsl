#version 330

// With PLAIN defined, for quads whose texels are all white: the tint alone is their colour, and no texel is read.

noperspective in vec2 texel;
flat in vec4 colour;
flat in float greyness;

uniform sampler2D picture;

out vec4 result;

// Pictures of models are mipmapped; the larger level keeps them as crisp as the text beside them.
const float DetailBias = -0.8;

void main()
{
#ifdef PLAIN
    vec4 shade = colour;
#else
    vec4 shade = texture(picture, texel, DetailBias) * colour;
#endif
    float grey = dot(shade.rgb, vec3(0.30, 0.55, 0.15));
    result = vec4(mix(shade.rgb, vec3(grey), greyness), shade.a);
}
